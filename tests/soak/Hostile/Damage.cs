/*
 * Returns a spoiled version of some bytes, either as mutated JSON or by cutting, splicing or
 * overwriting them.
 */
using System.Text;

namespace Zimo.Soak;

/// <summary>Spoils the bytes of a reply or a file.</summary>
internal static class Damage
{
    /// <summary>Where pictures and sounds say how large they are.</summary>
    private const int HeaderLength = 64;

    public static byte[] Of(byte[] sound, Random random)
    {
        // Text that cannot be mutated as JSON falls through to the byte damage below.
        if (sound is [(byte)'{' or (byte)'[', ..] && !random.OneIn(4) && Mutation.TryOfText(Encoding.UTF8.GetString(sound), random) is { } mutated)
        {
            return Encoding.UTF8.GetBytes(mutated);
        }

        // The cases below write in place, so they work on a copy and the caller's array stays
        // whole.
        byte[] bytes = [.. sound];
        int cut = random.Next(bytes.Length);
        switch (bytes.Length == 0 ? 0 : random.Next(7))
        {
            case 0:
                return Encoding.UTF8.GetBytes(random.Pick("", "null", "[]", "{}", "-1", "99999999999999999999", "<html>"));
            case 1:
                return bytes[..cut];
            case 2:
                // Drops or repeats a stretch: with 10 bytes, a cut at 6 and a second draw of 4,
                // bytes 4 and 5 come twice.
                return [.. bytes[..cut], .. bytes[random.Next(bytes.Length)..]];
            case 3:
                random.NextBytes(bytes.AsSpan(cut));
                return bytes;
            case 4:
                bytes.AsSpan(cut).Clear();
                return bytes;
            // Draws 5 and 6 both land here.
            default:
                int reach = random.OneIn(2) ? Math.Min(HeaderLength, bytes.Length) : bytes.Length;
                for (int flips = random.Next(1, 9); flips > 0; flips--)
                {
                    bytes[random.Next(reach)] = random.Pick<byte>(0, 0x7f, 0xff, (byte)random.Next());
                }

                return bytes;
        }
    }
}
