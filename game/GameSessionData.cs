/// <summary>What one game scene hands to the next.</summary>
public static class GameSessionData
{
    /// <summary>The preference that holds the number of the chosen character.</summary>
    public const string CharacterIndexKey = "character index";

    public const int CharacterCount = 6;

    /// <summary>A character for the selection scene to bring into focus. That scene clears it.</summary>
    public static int? NextCharacterIndexToFocusOn { get; set; }

    /// <summary>The picture that the salon's camera took. The photo scene owns it, and destroys it when it ends.</summary>
    public static Texture? SnapshotScreenshot { get; set; }

    /// <summary>The character to play: number 1, unless another that exists was chosen.</summary>
    public static int ChosenCharacter => Preferences.GetInt(CharacterIndexKey, 1) is >= 1 and <= CharacterCount and var number ? number : 1;
}
