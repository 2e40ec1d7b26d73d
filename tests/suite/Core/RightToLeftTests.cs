/*
 * Checks how right-to-left text and layouts are prepared for drawing, from the plain string
 * conversion up to components on a canvas. The string tests write Hebrew as capitals, which the
 * Hebrew helper converts on both the typed and the expected side. The component tests call
 * ChooseHebrew first, or midway to compare before and after, since mirroring depends on the
 * current language.
 */
namespace Zimo.Tests;

public sealed class RightToLeftTests : EmptyCanvas
{
    // The capitals A to F stand for Hebrew letters, which editors would otherwise show reordered.
    [Theory]
    [InlineData("ABC 123", "123 CBA")]
    [InlineData("ABC (DEF)!", "!(FED) CBA")]
    [InlineData("ABC one two, DEF", "FED ,one two CBA")]
    [InlineData("ABC 1.5 (x)", "(x) 1.5 CBA")]
    [InlineData("see ABC DEF (now).", "see FED CBA (now).")]
    [InlineData("ABC\nDEF", "CBA\nFED")]
    [InlineData("plain [text] 1", "plain [text] 1")]
    [InlineData("~<b>~ABC~</b>~", "<b>CBA</b>", true)]
    [InlineData("ABC ~<color=red>~DEF~</color>~", "<color=red>FED</color> CBA")]
    [InlineData("~<b>~one ABC", "<b>one CBA")]
    [InlineData("ABC ~<b>~", "~<b>~ CBA")]
    [InlineData("one ~<b", "one ~<b")]
    [InlineData("one ~</b>~ ~<~", "one ~</b>~ ~<~")]
    public void Text_is_put_in_drawing_order_and_faulty_tags_stay_plain(string typed, string drawn, bool forceRTL = false) =>
        Assert.Equal(Hebrew(drawn), RTLUtils.GetRTLText(Hebrew(typed), new() { forceRTL = forceRTL }));

    /// <summary>
    /// Wrapping has to come first: reversing the whole string and then breaking it would put the
    /// last words on the top line. The space at a break stays with its line and so ends up in
    /// front, as in " BBB AAA".
    /// </summary>
    [Theory]
    [InlineData(-1, 0, "AAA BBB CCC", "CCC BBB AAA")]
    [InlineData(-200, 0, "AAA BBB CCC", " BBB AAA\nCCC")]
    [InlineData(10, 0, "AAA BBB", " AAA\nBBB")]
    [InlineData(0, 0, "AAA BBB", "BBB AAA")]
    [InlineData(10, 20, "one two", "one two")]
    public void Lines_are_wrapped_before_they_are_reversed(int lineSize, int minFontSize, string typed, string drawn)
    {
        // The width is that of "AAA BBB C" plus 200. A size of -1 leaves room for all three words,
        // whereas -200 leaves just the measured text, so the last word, "CCC", no longer fits and
        // wraps.
        var text = new Text { MinFontSize = minFontSize, Value = Hebrew("AAA BBB C") };
        Put(text).Width = text.PreferredWidth + 200;
        Assert.Equal(Hebrew(drawn), RTLUtils.GetRTLText(Hebrew(typed), new() { fixedLineSize = lineSize }, text));
    }

    [Theory]
    [InlineData(false, "FED")]
    [InlineData(true, "DEF")]
    public void A_localized_text_takes_the_languages_font_and_side(bool ignoreRTL, string drawn)
    {
        ChooseHebrew();
        // Starts with a style and side that both differ from the expected ones, so the check
        // cannot pass on untouched values.
        var text = new Text { Style = FontStyle.Italic, Alignment = Alignment.UpperLeft };
        var localized = new LocalizedText { key = "yes", ignoreRTL = ignoreRTL, rtlData = { align = true } };
        Put(text, localized);
        localized.ChangeText(Hebrew("DEF"), LocalizationManager.FontType.Hebrew);

        // With ignoreRTL only the letters keep their order; font, style and side still follow the
        // language.
        Assert.Equal((Hebrew(drawn), "Noto Sans Hebrew", FontStyle.Bold, Alignment.UpperRight), (text.Value, text.Font.Families[0], text.Style, text.Alignment));
    }

    [Fact]
    public void Layouts_are_mirrored_in_Hebrew_only()
    {
        var row = new HorizontalGroup { ChildAlignment = Alignment.MiddleLeft };
        var line = new SceneObject("Row", row, new FlipLayout()) { Children = { new SceneObject("a"), new SceneObject("b"), new SceneObject("c") } };
        Root.Children.Add(line);
        Assert.Equal("abc", string.Concat(line.Children.Select(child => child.Name)));

        ChooseHebrew();
        // The layout added before the language change left the row as it was; this one reverses
        // it, and the group's alignment moves from left to right with it.
        line.Add(new FlipLayout());
        Assert.Equal(("cba", Alignment.MiddleRight), (string.Concat(line.Children.Select(child => child.Name)), row.ChildAlignment));

        // Without a group, each child is mirrored by itself: anchor 0 becomes 1, pivot 0.25
        // becomes 0.75 and position 40 becomes -40. Filling anchors are symmetric and stay the
        // same, and dontFlip keeps a child entirely as it was.
        var free = new SceneObject("Free", new FlipLayout()) { Children = { Child(Anchors.Left), Child(Anchors.Fill), Child(Anchors.Left).With(new FlipParams { param = { dontFlip = true } }) } };
        Root.Children.Add(free);
        Assert.Equal(
            [(Anchors.At(1, 0.5f), 0.75f, -40f), (Anchors.Fill, 0.75f, -40f), (Anchors.Left, 0.25f, 40f)],
            free.Children.Select(child => (child.Anchors, child.Pivot.X, child.AnchoredPosition.X)));

        static SceneObject Child(Anchors anchors) => new("Child") { Anchors = anchors, Pivot = new(0.25f), AnchoredPosition = new(40) };
    }

    /// <summary>
    /// Maps A to U+05D0, B to U+05D1 and so on up to F at U+05D5; other characters, lower-case tags
    /// included, pass through unchanged.
    /// </summary>
    private static string Hebrew(string text) => string.Concat(text.Select(c => c is >= 'A' and <= 'F' ? (char)(c - 'A' + '\u05d0') : c));

    private static void ChooseHebrew()
    {
        LocalizationManager localization = LocalizationManager.instance;
        // Keeps the current country and takes the first language found for Hebrew; an empty result
        // would fail here.
        localization.SetLanguage(localization.currentCountry, localization.FindLaungaugesBySystem(SystemLanguage.Hebrew)[0]);
    }
}
