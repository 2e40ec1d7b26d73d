namespace ZimoCore;

// A tag between tildes, such as ~<b>~, passes through the reordering as a single control character.
public static partial class RTLUtils
{
    private const char FirstOpeningCode = '\u000e', FirstClosingCode = '\u0016', LastCode = '\u001f';
    private const int ToClosingCode = FirstClosingCode - FirstOpeningCode;

    private static bool IsTagCode(char c) => c is >= FirstOpeningCode and <= LastCode;

    /// <summary>Null when the tags are malformed, unpaired or too many; they are then plain text.</summary>
    private static (string Text, Dictionary<char, string> Tags)? ProtectTags(string text)
    {
        Dictionary<char, string> tags = [];
        while (text.IndexOf("~<", StringComparison.Ordinal) is >= 0 and var start)
        {
            int end = text.IndexOf('~', start + 1);
            string tag = end < 0 ? "" : text[(start + 1)..end];
            if (CodeFor(tag, tags) is not { } code)
            {
                return null;
            }

            text = text.Replace($"~{tag}~", code.ToString(), StringComparison.Ordinal);
            tags[code] = tag;
        }

        return ltrAnchor || tags.Keys.All(code => tags.ContainsKey(PartnerOf(code))) ? (text, tags) : null;
    }

    private static char? CodeFor(string tag, Dictionary<char, string> tags)
    {
        char[] opened = [.. tags.Keys.Where(code => code < FirstClosingCode)];
        return tag switch
        {
            ['<', '/', var first, var second, ..] => opened.Where(code => tags[code][1] == first && tags[code][2] == second).Select(code => (char?)PartnerOf(code)).FirstOrDefault(),
            ['<', not '/', _, ..] when opened.Length < ToClosingCode => (char)(FirstOpeningCode + opened.Length),
            _ => null,
        };
    }

    private static char PartnerOf(char code) => (char)(code < FirstClosingCode ? code + ToClosingCode : code - ToClosingCode);

    /// <summary>Reversing a paragraph has put each tag in its partner's place.</summary>
    private static string RestoreTags(string text, Dictionary<char, string> tags) =>
        tags.Keys.Aggregate(text, (restored, code) => restored.Replace(code.ToString(), tags[ltrAnchor ? code : PartnerOf(code)], StringComparison.Ordinal));
}
