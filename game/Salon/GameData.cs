using System.Globalization;

public sealed class GameData
{
    public const string Path = "model/GameData";

    public PanelsData panels = new();

    public static GameData Load() => JsonRecords.Read<GameData>(Resources.Require<TextAsset>(Path).Text)!;
}

/// <summary>The spray cans of the pager's pages 3 to 5.</summary>
public sealed class PanelsData
{
    public PanelData[] panel_3 = [], panel_4 = [], panel_5 = [];

    /// <summary>Empty for a page without cans.</summary>
    public PanelData[] OnPage(int index) => index switch
    {
        3 => panel_3,
        4 => panel_4,
        5 => panel_5,
        _ => [],
    };
}

/// <summary>What one can paints.</summary>
public sealed class PanelData
{
    /// <summary>The name of the can's sprite, and ".png".</summary>
    public string filename = "";

    public byte kPanelItemType;

    /// <summary>Each is "red green blue", from 0 to 255.</summary>
    public string[] colors = [];

    /// <summary>0 paints with the colours; any other number paints that pre-coloured strand.</summary>
    public byte colorIndex;

    public Color[] Colors => Array.ConvertAll(colors, text =>
    {
        int[] channels = [.. text.Split(' ').Take(3).Select(part => int.Parse(part, CultureInfo.InvariantCulture))];
        return Color.FromBytes(channels[0], channels[1], channels[2]);
    });
}
