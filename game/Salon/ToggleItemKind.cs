/// <summary>The salon's tools.</summary>
public enum ToggleItemKind
{
    Soap = 0,
    ShowerFaucet = 1,
    Towel = 2,
    HairDrayer = 3,
    Comb = 4,
    Scisors = 5,
    HairGrow = 6,
    Razor = 7,
    Shaver = 8,

    /// <summary>Makes big curls, despite its name; its picture shows them.</summary>
    CurlerSmall = 9,

    /// <summary>Makes small curls, despite its name; its picture shows them.</summary>
    CurlerBig = 10,
    Straitener = 11,
    HairSpray = 12,
    None = 13,
}
