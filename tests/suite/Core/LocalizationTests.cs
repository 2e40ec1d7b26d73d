/*
 * Tests how the app picks country and language, falls back when a table is damaged, covers its
 * texts with fonts and reports codes to servers. A test boots the app with a locale, through a
 * switch or the options, and then reads the shared LocalizationManager instance, Preferences or
 * LocalizationInfo. LoadLocalizedText changes the loaded language of that instance, so tests that
 * loop over languages compare against values taken beforehand or read afresh after each load.
 */
using System.Text;
using static ZimoCore.LocalizationManager;

namespace Zimo.Tests;

public sealed class LocalizationTests
{
    private static (string, SystemLanguage) Choice => (instance.currentCountry.title, instance.currentLanguage.systemLanguage);

    /// <summary>
    /// Country and language are settled together. In es-NO the country is not offered, so it
    /// becomes the United States, where Spanish is kept; de-NO also loses German, which leaves
    /// English. In it-CH the country is offered but not with Italian, and both fall back.
    /// </summary>
    [Theory]
    [InlineData("es-MX", "Mexico", SystemLanguage.Spanish)]
    [InlineData("fr-CH", "Switzerland", SystemLanguage.French)]
    [InlineData("iw-IL", "Israel", SystemLanguage.Hebrew)]
    [InlineData("zh-CN", "China", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-HK", "China", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hant-TW", "Taiwan", SystemLanguage.ChineseTraditional)]
    [InlineData("es-NO", "United States", SystemLanguage.Spanish)]
    [InlineData("es", "United States", SystemLanguage.Spanish)]
    [InlineData("de-NO", "United States", SystemLanguage.English)]
    [InlineData("it-CH", "United States", SystemLanguage.English)]
    public void The_first_launch_follows_the_device_and_stores_its_choice(string locale, string country, SystemLanguage language)
    {
        using var app = new TestApp(TestSetup.With("--locale", locale));
        Assert.Equal((country, language), Choice);
        Assert.Equal((country, (int)language), (Preferences.GetString(CountryKey), Preferences.GetInt(LanguageKey)));
    }

    /// <summary>
    /// A pair holds only if that country offers that language. Japan with French fails although
    /// both exist, and the fallback is then the United States and English, not the French of the
    /// device.
    /// </summary>
    [Theory]
    [InlineData("Japan", SystemLanguage.Japanese, true)]
    [InlineData("Switzerland", SystemLanguage.Italian, false)]
    [InlineData("Japan", SystemLanguage.French, false)]
    [InlineData("Atlantis", SystemLanguage.French, false)]
    public void A_stored_choice_wins_over_the_device_unless_it_is_no_longer_offered(string country, SystemLanguage language, bool holds)
    {
        using var app = new TestApp(TestSetup.With("--locale", "fr-FR"));
        // The first start has already stored a choice taken from fr-FR, so the stored values are
        // overwritten and the app restarted to read them.
        Preferences.SetString(CountryKey, country);
        Preferences.SetInt(LanguageKey, (int)language);
        app.Restart();
        Assert.Equal(holds ? (country, language) : ("United States", SystemLanguage.English), Choice);
    }

    /// <summary>
    /// The first table is not valid JSON. The second parses but holds a null item, so it reaches
    /// the code after the parser.
    /// </summary>
    [Theory]
    [InlineData("{ \"items\": [")]
    [InlineData("{ \"items\": [null] }")]
    public void A_damaged_table_is_skipped_and_its_texts_are_the_default_languages(string table)
    {
        using var app = new TestApp(TestSetup.With("--locale", "ru-RU") with
        {
            Device = device => device with { Package = new PackageWith(device.Package, "data/Localization/localizedText_ru.json", table) },
        });
        app.ExpectError("localizedText_ru");

        // "yes" is still Russian because it does not depend on the replaced table. "play_next"
        // falls back to English, and its font type follows the text actually found, not the chosen
        // language. An unknown key comes back as its own text.
        Assert.Equal(
            [("Да", FontType.Russian), ("Play next", FontType.English), ("unheard_of", FontType.English)],
            ((string[])["yes", "play_next", "unheard_of"]).Select(instance.GetLocalizedSentence).Select(found => (found.sentence, found.fontType)));
        instance.ValidateGameLanguages();
        app.ExpectError("Skipped");
        app.ExpectError("File localizedText_ru NOT EXIST !!!");
    }

    [Fact]
    public void Every_table_has_the_English_tables_keys_and_placeholders_and_every_picture_exists()
    {
        using var app = new TestApp();
        instance.ValidateCoreEnglish();
        instance.ValidateGameEnglish();
        instance.ValidateCoreLanguages();
        instance.ValidateGameLanguages();
        // The exact count makes a table that logs nothing fail as surely as one that logs missing
        // keys or duplicates.
        Assert.Equal(4 * 11, app.LogLines.Count(line => line.EndsWith("duplicates[0] missing[]", StringComparison.Ordinal)));

        // Taken before the loop replaces the loaded texts. The arrays are compared in order, so
        // the keys whose text contains {0} must also come in the same order in each language.
        string[] formats = Formats();
        foreach (SupportedLanguage language in instance.GetSupportedLanguages())
        {
            instance.LoadLocalizedText(language);
            Assert.Equal(formats, Formats());
        }

        IEnumerable<string> pictures = instance.GetSupportedLanguages().Select(language => language.textAssetName).Concat(instance.supportedCountries.Keys.Select(country => country.flagAssetName));
        Assert.All(pictures, name => Resources.Require<Sprite>(FlagCubeController.FLAGS_RESOURCES_PATH + name));

        static string[] Formats() => [.. instance.GetLocalizedTextDic().Where(entry => entry.Value.sentence.Contains("{0}")).Select(entry => entry.Key)];
    }

    [Fact]
    public void The_fonts_of_each_language_have_every_character_of_its_texts()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems fill the gaps with fonts of their own");
        using var app = new TestApp();
        foreach (SupportedLanguage language in instance.GetSupportedLanguages().Distinct().Where(language => language.isLocalaized))
        {
            instance.LoadLocalizedText(language);
            // MatchFamily gives null for a family the system lacks, and OfType drops those, so
            // only installed fonts count.
            SkiaSharp.SKFont[] fonts =
            [
                .. instance.GetLocalizationFont(language.fontType)!.defaultFont.Families
                    .Select(family => SkiaSharp.SKFontManager.Default.MatchFamily(family)).OfType<SkiaSharp.SKTypeface>().Select(face => face.ToFont()),
            ];
            // Except works on sets: it removes the newline and the zero-width space, which need no
            // glyph, and leaves each other character once.
            IEnumerable<char> used = instance.GetLocalizedTextDic().Values.SelectMany(text => text.sentence).Except("\n\u200b");
            // One font with the glyph is enough. Joining the uncovered characters puts them into
            // the failure message.
            Assert.Equal("", string.Concat(used.Where(c => !fonts.Any(font => font.ContainsGlyph(c)))));
        }
    }

    /// <summary>
    /// Android turns the old code iw into he, while iOS passes it on. A missing region becomes US.
    /// On Android, sw ends as en US, and the editor does not use the locale's region, so fr-CA
    /// gives fr US.
    /// </summary>
    [Theory]
    [InlineData("android", "iw-IL", "he IL")]
    [InlineData("android", "zh-Hant-TW", "zh TW")]
    [InlineData("android", "de", "de US")]
    [InlineData("android", "sw", "en US")]
    [InlineData("android", "zh-Hans", "en US")]
    [InlineData("ios", "iw-IL", "iw IL")]
    [InlineData("ios", "de", "de US")]
    [InlineData("ios", "", "en US")]
    [InlineData("ios", "-DE", "en DE", "languageCode IsNullOrWhiteSpace!")]
    [InlineData("editor", "fr-CA", "fr US")]
    public void Servers_are_told_the_devices_codes(string platform, string locale, string codes, string? error = null)
    {
        TestSetup setup = TestSetup.With("--platform", platform);
        // The locale is set on the options directly, so "" and "-DE" arrive exactly as written.
        using var app = new TestApp(setup with { Options = setup.Options with { Locale = locale } });
        Assert.Equal(codes, Codes());
        if (error is not null)
        {
            app.ExpectError(error);
        }
    }

    [Fact]
    public void The_codes_are_kept_until_a_resume_and_the_editor_needs_both_of_its_switches()
    {
        using var app = TestApp.In("Home", TestSetup.With("--platform", "editor"));
        Preferences.SetString(LocalizationInfo.EditorLanguageKey, "th");
        // With only the language switch set, even a resume leaves en US.
        app.PauseAndResume();
        Assert.Equal("en US", Codes());

        Preferences.SetString(LocalizationInfo.EditorCountryKey, "TH");
        // Both switches are set now, but the codes read earlier are still in use. Only the next
        // resume makes them th TH.
        Assert.Equal("en US", Codes());
        app.PauseAndResume();
        Assert.Equal("th TH", Codes());
    }

    private static string Codes()
    {
        LocalizationInfo.GetLanguageCodeAndCountryCode(out string language, out string country);
        return $"{language} {country}";
    }

    /// <summary>
    /// Swaps the text of one path, compared exactly, and passes all other reads to the real
    /// package.
    /// </summary>
    private sealed class PackageWith(IPackage package, string replaced, string text) : IPackage
    {
        public byte[]? Read(string path) => path == replaced ? Encoding.UTF8.GetBytes(text) : package.Read(path);
    }
}
