/*
 * Fills the catalogue when the scene starts. Build waits for data where needed, adds the featured
 * section and the scrolling sections, and has them laid out once. FreeLayouts then removes the
 * layout components and fixes each section's width by hand. Pictures are told that they are ready
 * only after that, one frame later.
 */
namespace ZimoCore.Library;

// The screen is laid out once and then frozen, so that pictures that arrive later cause no layout work.
public sealed partial class LibraryManager
{
    private const string WelcomeSound = "ZIMO_Voice_8";
    private const float TabletSpacing = 70;

    /// <summary>Keeps the sections clear of the camera that very wide phones have at their side.</summary>
    private const float VeryWideInset = 60;

    private IEnumerator<Wait> Build()
    {
        // Starting in this scene from the editor skips OpenScene, so the data, the scene to return
        // to and the muting are supplied here.
        if (Utils.IsEditor && !LibraryDataManager.Exists)
        {
            foreach (Wait wait in Loader.RunBesideScene(thenUnload: false))
            {
                yield return wait;
            }

            yield return Wait.Until(() => LibraryDataManager.Instance.IsReady);
            _previousSceneName = HomeScene;
            MuteTheGame();
        }

        // Without data the routine ends here, with no sections and no welcome sound.
        if (LibraryDataManager.Instance.CurrentData is not { } data)
        {
            Utils.SystemLogError("CurrentData is null!");
            yield break;
        }

        data.RefreshSectionsIfNeeded();
        // Measured once, in world space; IsPointInsideLoadingTextureAreaBounds tests against this
        // stored area.
        _loadingTexturesAreaBounds = _scrollRect.Owner.WorldBounds;
        _featuredSection = AddToContent(LibraryTemplates.Featured(Utils.GetScreenType()), "Featured")?.Find<LibraryFeaturedSectionBase>();
        _featuredSection?.Init();
        if (Utils.GetScreenType() == ScreenType.PortraitTablet)
        {
            AddToContent(LibraryTemplates.Spacing, "Spacing")?.Height = TabletSpacing;
        }

        data.GetStructure(CurrentLibraryType)?.sections.ForEach(AddSection);
        // Must come before FreeLayouts, which destroys the components that do this work.
        LayoutController.UpdateAll();
        FreeLayouts();

        yield return Wait.NextFrame;
        foreach (LibraryTextureComponent picture in _scrollRect.Content.FindAllBelow<LibraryTextureComponent>().ToList())
        {
            picture.OnItemReady();
        }

        PlaySound(WelcomeSound);
    }

    private SceneObject? AddToContent(string path, string name) => Utils.LoadFromResources<Template>(path)?.Instantiate(_scrollRect.Content, name);

    private void AddSection(LibrarySection section)
    {
        // A section is left out when all its entries count as installed. An empty section is left
        // out too, as All is true for no items.
        if (section.games.All(LibraryDataManager.Instance.IsGameBundleInstalled))
        {
            return;
        }

        LibraryGame.AppearanceType appearance = section.GetGamesAppearanceType();
        // The appearance selects the template, so a value outside the enum is logged and its
        // section skipped.
        if (!Enum.IsDefined(appearance))
        {
            Utils.SystemLogError($"No case found for sectionType[{appearance}]");
            return;
        }

        AddToContent(LibraryTemplates.Scroll(appearance), $"Section{section.id}")?.Get<LibraryGamesScroll>().Init(section);
    }

    private void FreeLayouts()
    {
        // Other kinds of layout controller are kept.
        foreach (LayoutController layout in _canvas.Owner.FindAllBelow<LayoutController>().Where(layout => layout is SizeFitter or LayoutGroup))
        {
            layout.Destroy();
        }

        foreach (SceneObject child in _scrollRect.Content.Children)
        {
            float inset = Utils.IsVeryWideScreen() && child.Find<LibraryRegularFeaturedSection>() is null ? VeryWideInset : 0;
            child.Anchors = Anchors.AlongTop;
            child.Width = -inset;
            // With an inset of 60 and a pivot of 0.5, the width is 60 less than the parent's and
            // the shift is 30, so the left edge moves in by 60 and the right edge stays. Y keeps
            // what the layout gave it.
            child.AnchoredPosition = child.AnchoredPosition with { X = inset * (1 - child.Pivot.X) };
            child.Find<LibraryGamesScroll>()?.FixWidthIfScaled();
        }
    }
}
