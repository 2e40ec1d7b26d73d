namespace Zimo.Tests;

/// <summary>What the tests read off the live salon.</summary>
internal static class SalonView
{
    public static GamePlayManager Salon => GamePlayManager.Instance;

    public static IReadOnlyList<Hair> Hairs => Salon.AllHairs;

    /// <summary>The name of the face's picture without its character and frame number: "blink" when it is idle.</summary>
    public static string Expression => Salon.face.face.Sprite!.Name.Split('_')[1];

    public static bool EyesAreOpen => Salon.face.pupils.Enabled && Salon.face.headBack_white.Enabled;

    public static List<Hair> HairsAt(Vector2 point) => [.. Hairs.Where(hair => hair.Owner.Covers(point))];

    public static float[] Heights() => [.. Hairs.Select(hair => hair.Height)];

    /// <summary>How far, in degrees, the strand points away from an angle.</summary>
    public static float OffBy(this Hair hair, float angle) => Math.Abs(Angles.Turn(hair.Owner.Angle, angle));

    public static HairCharacter[] Hairstyle(int character) =>
        JsonRecords.Read<HairCharacterData>(Resources.Require<TextAsset>($"model/hair_character_{character}").Text)!.data;

    /// <summary>Keeps the finger down on one point.</summary>
    public static void Hold(this TestApp app, Vector2 point, double seconds)
    {
        app.Press(point);
        app.Wait(seconds);
    }

    /// <summary>Holds, lifts, and lets the strands come to rest.</summary>
    public static void Dab(this TestApp app, Vector2 point, double seconds = 0.2)
    {
        app.Hold(point, seconds);
        app.Release();
        app.Wait(0.4);
    }

    public static void Scrub(this TestApp app, object tool)
    {
        app.Choose(tool);
        app.ScrubAllOver();
        app.Wait(0.6);
    }
}
