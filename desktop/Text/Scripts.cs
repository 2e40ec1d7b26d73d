namespace Zimo.Desktop;

/// <summary>Which faces suit a character that a text's own font lacks, where the system's first choice would be a poor one.</summary>
internal static class Scripts
{
    private static readonly string[] Hebrew = ["Noto Sans Hebrew"], Thai = ["Noto Sans Thai"];
    private static readonly string[] Japanese = ["Noto Sans CJK JP", "Hiragino Sans", "Yu Gothic UI"];
    private static readonly string[] Simplified = ["Noto Sans CJK SC", "PingFang SC", "Microsoft YaHei"];
    private static readonly string[] Traditional = ["Noto Sans CJK TC", "PingFang TC", "Microsoft JhengHei"];

    /// <summary>With their punctuation and the full-width forms.</summary>
    public static bool IsHanOrKana(int character) => character is (>= 0x3000 and <= 0x30ff) or (>= 0x3400 and <= 0x9fff) or (>= 0xff00 and <= 0xff9f);

    /// <param name="reader">Decides between the Japanese and the two Chinese shapes of one character.</param>
    public static string[] FamiliesFor(int character, SystemLanguage reader) => character switch
    {
        >= 0x0590 and <= 0x05ff => Hebrew,
        >= 0x0e00 and <= 0x0e7f => Thai,
        _ when !IsHanOrKana(character) => [],
        _ when reader == SystemLanguage.Japanese => Japanese,
        _ => reader == SystemLanguage.ChineseTraditional ? Traditional : Simplified,
    };
}
