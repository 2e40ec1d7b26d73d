namespace ZimoCore;

/// <summary>A text, and the kind of font that its language needs.</summary>
public sealed class LocalizedSentence(string sentence, LocalizationManager.FontType fontType)
{
    public readonly string sentence = sentence;
    public readonly LocalizationManager.FontType fontType = fontType;

    /// <summary>The sentence with a value in the place of "{0}". Other braces are plain text.</summary>
    public LocalizedSentence With(object value) => new(sentence.Replace("{0}", FormattableString.Invariant($"{value}"), StringComparison.Ordinal), fontType);
}
