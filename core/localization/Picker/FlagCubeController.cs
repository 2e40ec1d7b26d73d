/*
 * Fills a cube from a country and a list of languages, and reports taps on it. Sync decides
 * between a name and a count, and whether the cube can be tapped. A tap raises the static
 * OnTapLanguage event with the cube itself, from which LanguagesController reads the country and
 * languages.
 */
namespace ZimoCore;

/// <summary>One choice in the picker: a flag over the name of a language, or over the number of a country's languages.</summary>
public sealed partial class FlagCubeController : Component
{
    public const string FLAGS_RESOURCES_PATH = "ZimoCore/Art/flags/";

    private const string FallbackName = "lang_en_text";
    private const float ShrunkNameWidth = 180, ShrinkBelow = 0.8f;

    private SceneObject background = null!, flag = null!, text = null!, button = null!, selected = null!, soon = null!, langsCountText = null!;

    /// <summary>
    /// Being static, the event outlives the picker, so a listener must unsubscribe when it is
    /// destroyed or it stays referenced and is still called.
    /// </summary>
    public static event Action<FlagCubeController>? OnTapLanguage;

    public Country country { get; private set; } = null!;

    public List<SupportedLanguage> languages { get; private set; } = [];

    /// <summary>
    /// Expects a cube fresh from the template: it only switches parts away from their starting
    /// state and never restores them.
    /// </summary>
    public void Sync(Country country, List<SupportedLanguage> languages)
    {
        (this.country, this.languages) = (country, languages);
        flag.Get<Image>().Sprite = Picture(country.flagAssetName);
        if (languages is [var only])
        {
            ShowName(only);
        }
        else
        {
            (text.Active, langsCountText.Active) = (false, true);
            langsCountText.Get<LocalizedText>().ChangeText(LocalizationManager.instance.GetLocalizedSentence("languages").With(languages.Count));
        }

        // One language with texts is enough to open a country's cube; those without stay greyed
        // out one level down.
        if (languages.Exists(language => language.isLocalaized))
        {
            soon.Active = flag.Get<Image>().IsGreyedOut = text.Get<Image>().IsGreyedOut = false;
        }
        else
        {
            button.Get<Button>().Interactable = false;
        }
    }

    public void Select() => selected.Active = true;

    public void Deselect() => selected.Active = false;

    public void OnTap() => OnTapLanguage?.Invoke(this);

    internal static Sprite? Picture(string name) => Resources.Load<Sprite>(FLAGS_RESOURCES_PATH + name);

    private void ShowName(SupportedLanguage language)
    {
        Image name = text.Get<Image>();
        name.Sprite = Picture(language.textAssetName) ?? Picture(FallbackName);
        name.SetNativeSize();
        // The width is that of the picture just set, so SetNativeSize must come first. A name 300
        // wide gives 180 / 300 = 0.6 and is shrunk to 180, while one 200 wide gives 0.9 and keeps
        // its size.
        if (ShrunkNameWidth / text.Width is < ShrinkBelow and var scale)
        {
            text.Scale = new Vector2(scale);
        }
    }
}
