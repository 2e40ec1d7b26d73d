using System.Text;

namespace ZimoCore;

public static partial class RTLUtils
{
    /// <summary>Breaks a text at its spaces into lines of a width. A word that is wider stands alone on its line.</summary>
    public static string MakeLines(string text, Graphic textObj, int fixedSize, float fixedFontSize)
    {
        float room = fixedSize >= 0 ? fixedSize : textObj.Owner.Rect.Width + fixedSize + 1;
        if (room == 0 || textObj is not Text label)
        {
            return text;
        }

        int fontSize = fixedFontSize > 0 ? (int)fixedFontSize : label.FontSize;
        string[] words = text.Split(' ');
        var result = new StringBuilder();
        float width = 0;
        foreach (string word in words.Select((word, index) => index < words.Length - 1 ? word + ' ' : word))
        {
            float widthBefore = width;
            foreach (char c in word)
            {
                if (c == '\n' && width > room)
                {
                    result.Append('\n');
                }

                width = c == '\n' ? 0 : width + label.AdvanceOf(c, fontSize);
            }

            if (width > room)
            {
                result.Append(result.Length > 0 ? "\n" : "");
                width -= widthBefore;
            }

            result.Append(word);
        }

        return result.ToString();
    }

    private static string FitTo(Graphic textObj, string text, RTLData rtlData)
    {
        if (rtlData.align)
        {
            FixAlignment(textObj, ltrAnchor);
        }

        if (!rtlData.lines)
        {
            return rtlData.removeLines ? text.Replace('\n', ' ') : text;
        }

        // A text that shrinks to fit finds better breaks itself, as long as they need not be known before reversing.
        bool wrapsItself = textObj is Text { MinFontSize: > 0 } && !LocalizationManager.instance.currentLanguage.isRTL;
        return wrapsItself ? text : MakeLines(text, textObj, rtlData.fixedLineSize, rtlData.fixedFontSize);
    }
}
