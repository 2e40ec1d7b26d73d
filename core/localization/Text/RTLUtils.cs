using System.Text;

namespace ZimoCore;

/// <summary>Turns a text from the order it is typed in into the order it is drawn in, since texts are drawn from left to right only.</summary>
public static partial class RTLUtils
{
    /// <summary>Each opening bracket is followed by its closing one.</summary>
    private const string Brackets = "()[]<>{}";

    /// <summary>The run that goes against the paragraph's direction, collected to be written backwards.</summary>
    private static readonly Stack<char> reverseLetters = [];

    /// <summary>The paragraph runs from left to right.</summary>
    private static bool ltrAnchor;

    private static bool currentLetterLtr;

    /// <summary>The text begins and ends with a tilde, and its tags count as left-to-right letters.</summary>
    private static bool mod;

    public enum CharType
    {
        Undecided = 0,
        LTR = 1,
        RTL = 2,
    }

    /// <param name="textObj">What will show the text. Without it, nothing is aligned or wrapped.</param>
    public static string GetRTLText(string? text, RTLData? rtlData = null, Graphic? textObj = null) =>
        string.IsNullOrEmpty(text) ? "" : Rtl(text, rtlData ?? new RTLData(), textObj);

    public static void SetRTLText(string? text, RTLData? rtlData, Graphic? textObj)
    {
        if (textObj is Text label)
        {
            label.Value = GetRTLText(text, rtlData, label);
        }
    }

    public static void Aligned(bool anchor, Graphic? textObj) => FixAlignment(textObj, anchor);

    /// <summary>Moves a text that keeps to a side to the side where its lines begin.</summary>
    public static void FixAlignment(Graphic? textObj, bool ltrAnchor)
    {
        if (textObj is Text label && label.Alignment.Fraction().X == (ltrAnchor ? 1 : 0))
        {
            label.Alignment = label.Alignment.Mirrored();
        }
    }

    /// <summary>Whether a paragraph runs from left to right, which its first letter decides.</summary>
    public static bool Anchor(string text) => text.Select(GetCharType).FirstOrDefault(type => type != CharType.Undecided) != CharType.RTL;

    public static CharType GetCharType(char c) =>
        c is (>= '\u0590' and <= '\u06ff') or (>= '\ufb50' and <= '\ufdff') or (>= '\ufe70' and <= '\ufeff') ? CharType.RTL
        : char.IsLetter(c) ? CharType.LTR
        : CharType.Undecided;

    public static bool IsBrackets(char c) => Brackets.Contains(c);

    public static char ReverseBrackets(char c) => !ltrAnchor && IsBrackets(c) ? Brackets[Brackets.IndexOf(c) ^ 1] : c;

    /// <summary>Whether a character of a line is written from right to left. A neutral one after a run against the paragraph looks a step further.</summary>
    public static bool IsRTL(int i, ReadOnlySpan<char> chars, int step)
    {
        for (; i >= 0 && i < chars.Length; i += step)
        {
            char c = chars[i];
            if (GetCharType(c) == CharType.RTL)
            {
                return true;
            }

            if (char.IsLetter(c) || IsWeakLtr(c) || (mod && IsTagCode(c)))
            {
                return false;
            }

            if (IsBrackets(c) || i == chars.Length - 1 || currentLetterLtr == ltrAnchor)
            {
                break;
            }
        }

        return !ltrAnchor;
    }

    /// <param name="enter">The character goes against the paragraph's direction, and is held back until its run ends.</param>
    /// <returns>What can be written now.</returns>
    public static string WorkOnLetter(bool enter, char c)
    {
        currentLetterLtr = enter != ltrAnchor;
        if (!enter)
        {
            return TakeRun() + ReverseBrackets(c);
        }

        reverseLetters.Push(ReverseBrackets(c));
        return "";
    }

    private static string Rtl(string text, RTLData rtlData, Graphic? textObj)
    {
        ltrAnchor = !rtlData.forceRTL && (rtlData.forceLTR || Anchor(text));
        mod = text[0] == '~' && text[^1] == '~';
        (text, Dictionary<char, string> tags) = ProtectTags(text) ?? (text, []);
        if (textObj is not null)
        {
            text = FitTo(textObj, text, rtlData);
        }

        return RestoreTags(string.Join('\n', text.Split('\n').Select(Reorder)), tags);
    }

    private static string Reorder(string line)
    {
        var drawn = new StringBuilder(line.Length);
        int step = ltrAnchor ? 1 : -1;
        for (int i = ltrAnchor ? 0 : line.Length - 1; i >= 0 && i < line.Length; i += step)
        {
            drawn.Append(WorkOnLetter(enter: IsRTL(i, line, step) == ltrAnchor, line[i]));
        }

        return drawn + TakeRun();
    }

    private static string TakeRun()
    {
        string run = string.Concat(reverseLetters);
        reverseLetters.Clear();
        return run;
    }

    /// <summary>Digits, their raised and lowered forms, and the ring that stands for degrees.</summary>
    private static bool IsWeakLtr(char c) =>
        c is (>= '0' and <= '9') or '\u00b2' or '\u00b3' or '\u00b9' or '\u02da' or '\u2070' or (>= '\u2074' and <= '\u2079') or (>= '\u2080' and <= '\u2089');

    public sealed class RTLData
    {
        /// <summary>Wrap into lines first, as a text must be before it is reversed.</summary>
        public bool lines = true;

        /// <summary>When not wrapping, turn line ends into spaces.</summary>
        public bool removeLines;

        /// <summary>Align to the side where the paragraph begins.</summary>
        public bool align;

        public bool forceRTL;
        public bool forceLTR;

        /// <summary>The width to wrap at. Negative values count back from the rectangle's width, which is -1.</summary>
        public int fixedLineSize = -1;

        /// <summary>When above 0, the size to measure at in place of the text's own.</summary>
        public float fixedFontSize = -1;
    }
}
