namespace ZimoCore;

/// <summary>Shows the flag of the chosen country, and opens the picker.</summary>
public sealed class LanguagesButton : ButtonBase
{
    private readonly Image flag = new();

    /// <summary>For its scene to have ready.</summary>
    public static IEnumerable<string> Atlases => [FlagCubeController.FLAGS_RESOURCES_PATH.TrimEnd('/')];

    /// <summary>Makes a languages button of a round button, by laying the flag and a small globe over its face.</summary>
    public static SceneObject On(SceneObject roundButton)
    {
        var button = new LanguagesButton();
        roundButton.Get<Button>().Face!.Children.Add(
        [
            new SceneObject("Flag", button.flag) { AnchoredPosition = new(0, 3), Size = new(176) },
            new Image(FlagCubeController.FLAGS_RESOURCES_PATH + "globe").At("Globe", 68, -64),
        ]);
        return roundButton.With(button);
    }

    public override void OnClick()
    {
        // On the way to another scene, the picker would open over that one.
        if (!ScreenLoader.instance.IsLoadingScreen)
        {
            Scenes.Load(LanguagesController.SceneName, LoadMode.Additive);
        }
    }

    protected override void OnStart() =>
        LocalizationManager.WhenReady(this, () => flag.Sprite = FlagCubeController.Picture(LocalizationManager.instance.currentCountry.flagAssetName));
}
