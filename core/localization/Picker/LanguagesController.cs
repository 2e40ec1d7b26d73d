/*
 * Runs the picker on two levels, filling one container with cubes for countries or for the
 * languages of one country. A tap arrives through FlagCubeController's static event, and
 * OnTapLanguage then opens the second level, closes the picker or changes the language. The back
 * button is active only on the second level, and that flag also steers the back key. The scene is
 * loaded over another one, which is loaded anew after a change of language.
 */
namespace ZimoCore;

/// <summary>The picker, over the present scene: first the countries, then the languages of a country that has several.</summary>
public sealed partial class LanguagesController : Component
{
    public const string SceneName = "Languages";

    private const float EntranceTime = 0.4f, XButtonScale = 0.7f;

    private readonly Template FlagCubeTemplate = FlagCubeController.Template;
    private SceneObject FlagsContainer = null!, bg = null!, title = null!, xButton = null!, backButton = null!;

    private static LocalizationManager Localization => LocalizationManager.instance;

    public void OnTapBack()
    {
        RemoveCubes();
        ShowCountries();
        // With the button hidden, the next back key closes the picker instead of going up a level.
        backButton.Active = false;
    }

    public void Close() => Scenes.Unload(SceneName);

    protected override void OnCreate()
    {
        // Both events are static, so each subscription here needs its counterpart in OnDestroy.
        FlagCubeController.OnTapLanguage += OnTapLanguage;
        WindowManager.OnBackButtonAction += OnBackKey;
    }

    protected override void OnStart()
    {
        ShowCountries();
        PopIn(FlagsContainer, 1, delay: 0);
        FadeIn(bg);
        FadeIn(title);
        // Waits for EntranceTime, so the close button appears once the other entrances are done.
        PopIn(xButton, XButtonScale, delay: EntranceTime);
    }

    protected override void OnDestroy()
    {
        FlagCubeController.OnTapLanguage -= OnTapLanguage;
        WindowManager.OnBackButtonAction -= OnBackKey;
    }

    /// <summary>
    /// Both are compared because several countries can offer the same language, and only one cube
    /// should be marked.
    /// </summary>
    private static bool IsCurrent(Country country, SupportedLanguage language) =>
        country.Equals(Localization.currentCountry) && language.languageKey == Localization.currentLanguage.languageKey;

    private static void PopIn(SceneObject target, float to, float delay)
    {
        Tween.StopAllOn(target);
        // Set at once, before the delay, so the target is not seen at full size while it waits.
        target.Scale = Vector2.Zero;
        Tween.ScaleTo(target, new Vector2(to), EntranceTime, Ease.OutBack).After(delay);
    }

    private static void FadeIn(SceneObject target)
    {
        CanvasGroup group = target.Add(new CanvasGroup { Alpha = 0 });
        Tween.Value(target, 0, 1, alpha => group.Alpha = alpha, EntranceTime, Ease.Linear);
    }

    /// <summary>One level up. The press goes no further, so it never leaves the scene underneath.</summary>
    private bool OnBackKey()
    {
        if (backButton.Active)
        {
            OnTapBack();
        }
        else
        {
            Close();
        }

        return true;
    }

    private void OnTapLanguage(FlagCubeController cube)
    {
        // Anything but exactly one language leads to the second level. A country with a single
        // language is chosen directly, with no further step.
        if (cube.languages is not [var language])
        {
            ShowLanguages(cube.country, cube.languages);
        }
        else if (IsCurrent(cube.country, language))
        {
            Close();
        }
        else
        {
            // Loading the scene underneath again makes all its texts anew, and takes the picker away.
            Localization.SetLanguage(cube.country, language);
            // The picker was added on top of the scene that opened it, so the first loaded scene
            // is the one underneath.
            Scenes.Load(Scenes.Loaded[0].Name);
        }
    }

    private void ShowCountries()
    {
        // A country without languages gets no cube, as there would be nothing to choose.
        foreach ((Country country, SupportedLanguages languages) in Localization.supportedCountries.Where(entry => entry.Value.supportedLanguages.Count > 0))
        {
            AddCube(country, languages.supportedLanguages, country.Equals(Localization.currentCountry));
        }
    }

    private void ShowLanguages(Country country, List<SupportedLanguage> languages)
    {
        RemoveCubes();
        // Each language goes in as a list of one, which makes Sync show its name and OnTapLanguage
        // treat a tap as the final choice.
        languages.ForEach(language => AddCube(country, [language], IsCurrent(country, language)));
        backButton.Active = true;
    }

    private void AddCube(Country country, List<SupportedLanguage> languages, bool isSelected)
    {
        // The cube is created inside the container first, and Sync then fills it through its own
        // component.
        FlagCubeController cube = FlagCubeTemplate.Instantiate(FlagsContainer, country.title).Get<FlagCubeController>();
        cube.Sync(country, languages);
        if (isSelected)
        {
            cube.Select();
        }
        else
        {
            cube.Deselect();
        }
    }

    private void RemoveCubes()
    {
        foreach (SceneObject cube in FlagsContainer.Children)
        {
            cube.Destroy();
        }
    }
}
