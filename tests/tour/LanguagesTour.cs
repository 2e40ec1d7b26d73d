/*
 * Goes through one language for each font type and photographs the exit dialog and the countries,
 * with the languages of one country for some. Each round loads Home again, so that it is built in
 * the new language, and closes what it opened.
 */
namespace Zimo.Tour;

/// <summary>The picker at both levels, and the exit dialog in every kind of font. Begins and ends on Home, in the same language.</summary>
internal static class LanguagesTour
{
    public static void Play(TestApp app, Album album)
    {
        LocalizationManager localization = LocalizationManager.instance;
        (Country firstCountry, SupportedLanguage firstLanguage) = (localization.currentCountry, localization.currentLanguage);
        var choices = localization.supportedCountries.SelectMany(entry => entry.Value.supportedLanguages, (entry, language) => (Country: entry.Key, Language: language));
        // DistinctBy keeps the first language met for each font type, so ten languages in three
        // types make three rounds.
        foreach ((Country country, SupportedLanguage language) in choices.DistinctBy(choice => choice.Language.fontType))
        {
            localization.SetLanguage(country, language);
            Scenes.Load("Home");
            app.Wait(0.1);
            app.PressBack();
            app.Wait(0.3);
            album.Take($"exit-{language.fontType}");
            // The first press of back opened the exit dialog; this one closes it.
            app.PressBack();

            app.Tap("LanguagesButton");
            app.Wait(1);
            album.Take($"countries-{language.fontType}");
            // The second level is photographed just for right-to-left languages and the default
            // one.
            if (language.isRTL || language == localization.projectDefaultLanguage)
            {
                app.Tap("Switzerland");
                app.Wait(0.1);
                album.Take($"languages-{language.fontType}");
            }

            app.Tap("Close");
        }

        localization.SetLanguage(firstCountry, firstLanguage);
        Scenes.Load("Home");
        app.Wait(0.1);
    }
}
