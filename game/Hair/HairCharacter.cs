using System.Globalization;

/// <summary>A character's hairstyle: its strands, in the order they are created.</summary>
public sealed class HairCharacterData
{
    public HairCharacter[] data = [];
}

/// <summary>One strand of a hairstyle.</summary>
public sealed class HairCharacter
{
    public byte r, g, b;

    /// <summary>0 tints the plain strand; any other number is a pre-coloured sprite.</summary>
    public int colorIndex;

    /// <summary>"{x, y}", in half units.</summary>
    public string position = "";

    /// <summary>Degrees clockwise from upright.</summary>
    public float rotation;

    /// <summary>Percent of the template's height.</summary>
    public int length;

    /// <summary>Above 0, the strand starts shaved.</summary>
    public int state;

    public int style;
    public bool isFront;

    public Vector2 Position
    {
        get
        {
            string[] parts = position.Replace('{', ' ').Replace('}', ' ').Split(',', StringSplitOptions.TrimEntries);
            return 2 * new Vector2(float.Parse(parts[0], CultureInfo.InvariantCulture), float.Parse(parts[1], CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Degrees counter-clockwise.</summary>
    public float Rotation => 360 - rotation;

    public Color Color => Color.FromBytes(r, g, b);

    public Hair.CurlState Style => (Hair.CurlState)style;
}
