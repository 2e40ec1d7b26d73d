/// <summary>The salon scene: sets up the chosen character and the tray, and knows which tool is in hand.</summary>
public sealed partial class GamePlayManager : Component
{
    private const int CharacterWithHat = 3;
    private const string StartingHat = "item_09_11";

    public SceneObject character = null!;

    /// <summary>The parent of the character, and of effects, cut pieces and dragged items.</summary>
    public SceneObject screen = null!;

    public Face face = null!;

    private SceneObject body = null!;
    private Image headImage = null!, bodyImage = null!, pupilsImage = null!, faceImage = null!, headBackWhiteImage = null!, headBackSkinImage = null!;
    private Image hat = null!;
    private SceneObject itemsContent = null!, scrollPanel = null!;
    private SceneObject homeButton = null!, cameraButton = null!;
    private SceneObject hairsBack = null!, hairsFront = null!;
    private Template hairTemplate = null!;
    private SnapScrollRect scrollRectSnap = null!;
    private Canvas _canvas = null!;
    private float bottomLineAddOffset = 200;

    /// <summary>Each page's template and, from the frame in which it is built, the page.</summary>
    private (Template Template, SceneObject? Page)[] panels = [];

    private HairCharacter[] hairCharacterDatas = [];
    private Hair[] allHairs = [];
    private HairSorter _sorter = null!;
    private bool _isHairLaidOut;
    private ToggleItemKind currentToggleItemKind = ToggleItemKind.None;

    /// <summary>The live salon; null outside it.</summary>
    public static GamePlayManager Instance { get; private set; } = null!;

    public SpriteAtlas MaleUpAtlas { get; private set; } = null!;

    public SpriteAtlas AccessoriesAtlas { get; private set; } = null!;

    /// <summary>In the order of the hairstyle's file.</summary>
    public IReadOnlyList<Hair> AllHairs => allHairs;

    public ToggleItemKind CurrentTool => currentToggleItemKind;

    public void HomeScreen() => Stage.SlideBy(-2);

    /// <summary>Clears the screen of everything but the room and the smiling character, and takes the photo.</summary>
    public void Snapshot()
    {
        // In mid-slide the picture would hold part of the scene before.
        if (ScreenLoader.instance.IsLoadingScreen)
        {
            return;
        }

        face.FreezeAndSmile();
        Tween.StopAllOn(character);
        Tween.StopAllOn(body);
        foreach (SceneObject control in scrollPanel.Children.Append(cameraButton).Append(homeButton))
        {
            control.Active = false;
        }

        Utils.ExecuteAfterEndOfFrame(this, () =>
        {
            GameSessionData.SnapshotScreenshot = Screen.Grab();

            // The photo's pictures are not held through the whole salon: the salon stays, smiling, while they are readied.
            Scenes.LoadInBackground("NewSnapshot");
        });
    }

    protected override void OnCreate()
    {
        Instance = this;
        GlobalEvents.OnCoreSceneOpen += OnCoreSceneOpen;
        GlobalEvents.OnCoreSceneClose += OnCoreSceneClose;
        SnapScrollRect.MoveToPanelHandler += MoveToPanel;
        ToggleItem.ToggleSwitchToOnHandler += ToggleItemSwitchToOn;
        HairSpray.ToggleSpaySwitchToOnHandler += HairSprayItemSwitchToOn;

        int number = GameSessionData.ChosenCharacter;
        ShowCharacter(number);
        SpawnHairs(number);
        sprayPanelsDatas = GameData.Load().panels;
        Hair.OnLoadHairResources += InitHairs;
    }

    protected override void OnStart()
    {
        face.BackToNormal();
        MaleUpAtlas = Resources.Require<SpriteAtlas>(Wardrobe.MakeUpAtlas);
        AccessoriesAtlas = Resources.Require<SpriteAtlas>(Wardrobe.ClipsAtlas);
        StartRoutine(BuildPages());
        bottomLineUserInteraction = scrollPanel.ToWorld(new Vector2(0, scrollPanel.Rect.Height + bottomLineAddOffset)).Y;

        // A touch left over from the scene before is no stroke: its end would cut that scene's last sound short.
        canActiveItem = !Input.PointerHeld && !Input.PointerUp;
        if (Hair.IsLoadedHairResources)
        {
            InitHairs();
        }

        MakeEntrance();
    }

    protected override void OnDestroy()
    {
        GlobalEvents.OnCoreSceneOpen -= OnCoreSceneOpen;
        GlobalEvents.OnCoreSceneClose -= OnCoreSceneClose;
        SnapScrollRect.MoveToPanelHandler -= MoveToPanel;
        ToggleItem.ToggleSwitchToOnHandler -= ToggleItemSwitchToOn;
        HairSpray.ToggleSpaySwitchToOnHandler -= HairSprayItemSwitchToOn;
        Hair.OnLoadHairResources -= InitHairs;
        Instance = Instance == this ? null! : Instance;
    }

    private static string AtlasOf(int number) => $"Gameplay/Characters/character{number:00}Atlas";

    private void ShowCharacter(int number)
    {
        SpriteAtlas atlas = Resources.Require<SpriteAtlas>(AtlasOf(number));
        (Image, string)[] pictures =
        [
            (headImage, "head"), (bodyImage, "body"), (pupilsImage, "pupils"), (faceImage, "happyFace"),
            (headBackWhiteImage, "headBack_white"), (headBackSkinImage, "headBack_skin"),
        ];
        foreach ((Image image, string part) in pictures)
        {
            image.Sprite = atlas.GetSprite($"character{number:00}_{part}");
            image.SetNativeSizeAndPivot();
        }

        if (number == CharacterWithHat)
        {
            hat.Sprite = Resources.Load<Sprite>($"{Wardrobe.HeadwearFolder}/{StartingHat}");
            hat.SetNativeSize();
            hat.Owner.Active = true;
        }
    }

    private void SpawnHairs(int number)
    {
        hairCharacterDatas = JsonRecords.Read<HairCharacterData>(Resources.Require<TextAsset>($"model/hair_character_{number}").Text)!.data;
        allHairs = Array.ConvertAll(hairCharacterDatas, record =>
        {
            Hair hair = hairTemplate.Instantiate(record.isFront ? hairsFront : hairsBack).Get<Hair>();
            hair.IsFront = record.isFront;

            // A touch on long hair is meant for the hair, not for the wings behind it.
            hair.hairImage.TakesPointer = !record.isFront;
            return hair;
        });
        _sorter = new HairSorter(allHairs);
    }

    /// <summary>Lays the hairstyle out, once the strands' sprites are there.</summary>
    private void InitHairs()
    {
        const int SortingPasses = 5;

        // On the first visit the strands start, and load their sprites, before the salon does: both then ask for this.
        if (_isHairLaidOut)
        {
            return;
        }

        _isHairLaidOut = true;
        foreach ((Hair hair, HairCharacter record) in allHairs.Zip(hairCharacterDatas))
        {
            hair.Owner.LocalPosition = record.Position;
            hair.Owner.Height = record.state > 0 ? 0 : record.length / 100f * hair.Height;
            hair.SetPivot();
            if (record.colorIndex != 0)
            {
                hair.SetHairSprite(record.colorIndex, relateToMousePosition: false);
            }
            else
            {
                hair.SetHairColor(record.Color, relateToMousePosition: false);
            }

            _ = record.Style switch
            {
                Hair.CurlState.BigCurl => hair.SetBiglCurl(),
                Hair.CurlState.SmallCurl => hair.SetSmallCurl(),
                Hair.CurlState.Straight => hair.SetStraight(),
                _ => false,
            };
            hair.RandomFlip();
            SwayInto(hair.Owner, record.Rotation);
        }

        for (int pass = 0; pass < SortingPasses; pass++)
        {
            _sorter.SortAllHair();
        }
    }

    /// <summary>One page a frame, so that the scene arrives without a stutter.</summary>
    private IEnumerator<Wait> BuildPages()
    {
        float width = scrollPanel.Rect.Width;
        itemsContent.Width = width * scrollRectSnap.itemCount;
        for (int i = 0; i < panels.Length; i++)
        {
            SceneObject page = panels[i].Page = panels[i].Template.Instantiate(itemsContent, panels[i].Template.Name);
            float scale = width / page.Rect.Width;
            page.Scale = new Vector2(scale);
            page.Height = itemsContent.Rect.Height / scale;
            page.AnchoredPosition = new Vector2(width * (i + 0.5f), 0);
            yield return Wait.NextFrame;
        }
    }

    private void MoveToPanel(int panelIndex)
    {
        if (panelIndex >= 0 && panelIndex < panels.Length)
        {
            currentToggleItemKind = panels[panelIndex].Page?.Find<ToggleGroup>()?.ActiveToggle?.Owner.Get<ToggleItem>().ToggleItemKind ?? ToggleItemKind.None;
        }
    }

    private void ToggleItemSwitchToOn(ToggleItemKind kind) => currentToggleItemKind = kind;

    private void OnCoreSceneOpen(string sceneName) => _canvas.Enabled = false;

    private void OnCoreSceneClose(string sceneName) => _canvas.Enabled = true;
}
