namespace Zimo.Art;

/// <summary>The game's colours, and the tones that shades and outlines are mixed in.</summary>
public static class Palette
{
    public const string Pink = "#ff6fa8";
    public const string Sky = "#4db8ff";
    public const string Mint = "#4fd6a8";
    public const string Sun = "#ffc233";
    public const string Violet = "#8f7bff";
    public const string Plum = "#5b2a55";
    public const string White = "#ffffff";

    public static string Shade(string color, double amount) => Mix(color, Plum, amount);

    public static string Lighten(string color, double amount) => Mix(color, White, amount);

    /// <summary>Blends two "#rrggbb" colours; 0 gives the first and 1 the second.</summary>
    public static string Mix(string from, string to, double amount)
    {
        byte[] mixed = [.. Channels(from).Zip(Channels(to), (a, b) => (byte)Math.Round(a + (b - a) * amount))];
        return "#" + Convert.ToHexStringLower(mixed);
    }

    private static byte[] Channels(string color) => Convert.FromHexString(color.AsSpan(1));
}
