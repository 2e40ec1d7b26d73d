using System.Globalization;

namespace Zimo.Desktop;

/// <summary>The places where a line may end, as indices into a text.</summary>
internal static class LineBreaks
{
    /// <summary>Marks the end of a word in Thai, which has no spaces between words.</summary>
    public const char ZeroWidthSpace = '\u200b';

    private const string NeverFirst = "、。，．・：；？！ー～…）」』】〕〉》”’々ゝゞぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ,.:;?!)]}%";
    private const string NeverLast = "（「『【〔〈《“‘([{";
    private const string ThaiLeadingVowels = "เแโใไ", ThaiSyllableEnds = "ะำๆฯ", ThaiFollowers = "ะาำๅๆฯ";

    /// <summary>Between words, and between the characters of Japanese and Chinese unless that would strand punctuation.</summary>
    public static IEnumerable<int> Words(string text) => Where(text, (before, after) =>
        after is ' ' or ZeroWidthSpace || (before != ' ' && (Scripts.IsHanOrKana(before) || Scripts.IsHanOrKana(after)) && MayPart(before, after)));

    /// <summary>For Thai whose words are not marked: where the spelling shows that a syllable ends.</summary>
    public static IEnumerable<int> Syllables(string text) => Where(text, (before, after) =>
        (ThaiLeadingVowels.Contains(after) || ThaiSyllableEnds.Contains(before)) && !ThaiFollowers.Contains(after) && MayPart(before, after));

    /// <summary>After every character with its marks.</summary>
    public static IEnumerable<int> Characters(string text)
    {
        for (int end = 0; end < text.Length;)
        {
            yield return end += StringInfo.GetNextTextElementLength(text, end);
        }
    }

    private static bool MayPart(char before, char after) => !NeverLast.Contains(before) && !NeverFirst.Contains(after);

    private static IEnumerable<int> Where(string text, Func<char, char, bool> mayBreak) =>
        Characters(text).Where(end => end == text.Length || mayBreak(text[end - 1], text[end]));
}
