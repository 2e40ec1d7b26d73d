public sealed partial class HomeManager
{
    private const string Atlas = "Home", ChildrenAtlas = "Home/Children";

    public static SceneDefinition Scene => new("Home", Layout, () => [Atlas, ChildrenAtlas, Stage.ButtonsAtlas, PromotionLook.Atlas, .. LanguagesButton.Atlases]);

    /// <summary>
    /// A square screen counts as lying.
    /// </summary>
    private static bool IsUpright => Stage.Size.X < Stage.Size.Y;

    /// <summary>An upright screen needs a deeper pavement, for the more-games button to stand in front of the children.</summary>
    private static float Rise => IsUpright ? Math.Max(0, 60 - Stage.Raise().Offset.Y) : 0;

    private static IEnumerable<SceneObject> Layout()
    {
        // One instance serves both ends: the play button calls its method, and the root carries it
        // as a component.
        var home = new HomeManager();
        SceneObject screen = Stage.Panel(Atlas);
        // Counts on the panel's first child being the backdrop, which must rise by as much as the
        // children and the play button standing on it.
        screen.Children[0].AnchoredPosition += new Vector2(0, Rise);
        // Later entries are drawn in front, so the clouds pass behind the title and the play
        // button covers the children.
        screen.Children.Add(
        [
            Cloud(-620, 1900, drift: 160),
            Cloud(640, 1720, drift: -130),
            Title(),
            .. Children(),
            PlayButton(home),
            LanguagesButton.On(Stage.CornerButton(nameof(LanguagesButton), "languages", Anchors.TopLeft, onClick: null)),
            Stage.CornerButton("ParentsButton", "parents", Anchors.TopRight, onClick: null).With(new OpenForParentsButton()),
        ]);
        return [Stage.CameraRoot(), Stage.Root(new Canvas(), screen).With(home), new SceneObject(nameof(HomeLayout), new HomeLayout())];
    }

    /// <summary>
    /// The drift is relative to the starting place: the left cloud swings between -620 and -460,
    /// the right one between 640 and 510.
    /// </summary>
    private static SceneObject Cloud(float x, float height, float drift)
    {
        SceneObject cloud = new Image(Atlas + "/cloud").At("Cloud").Stand(x, height);
        Tween.MoveLocalXTo(cloud, x + drift, 9, Ease.InOutSine).PingPong();
        return cloud;
    }

    private static SceneObject Title()
    {
        // On a narrow canvas it makes way for the corner buttons.
        bool isCramped = Stage.Size is { X: < 1700, Y: < 2200 };
        // Both limits must hold: a canvas of 1600 by 2400 is narrow, but tall enough to keep the
        // title at full size.
        SceneObject title = new Image(Atlas + "/title").At("Title").Stand(0, isCramped ? 1585 : 1620);
        title.Scale = new Vector2(isCramped ? 0.9f : 1);
        // Starting at one end of the swing makes the title rock evenly about upright.
        title.LocalAngle = -1.2f;
        Tween.RotateTo(title, 1.2f, 2.4f, Ease.InOutSine).PingPong();
        // The index staggers the sparkles, which start after 0.3, 0.57, 0.84 and 1.11 seconds and
        // stay invisible at scale zero until then. As children of the title they rock and shrink
        // with it.
        foreach ((int index, Vector2 place) in ((Vector2[])[new(-250, 190), new(470, -210), new(190, 290), new(-480, -260)]).Index())
        {
            SceneObject sparkle = new Image(Atlas + "/sparkle").At("Sparkle", place.X, place.Y);
            sparkle.Scale = Vector2.Zero;
            Tween.ScaleTo(sparkle, Vector2.One, 0.5f, Ease.InOutSine).After(0.3f + 0.27f * index).PingPong();
            title.Children.Add(sparkle);
        }

        return title;
    }

    /// <summary>The children wait outside the shop, as many as the screen has room for beside the corner button, or behind it.</summary>
    private static IEnumerable<SceneObject> Children()
    {
        // Reach is the room on each side of the middle. Upright and 1400 wide it is 700, so the
        // pair at 385 fits (385 + 185 = 570) and the pair at 800 does not (985). Lying, the corner
        // button's width comes off first, so four children need a width of 2630.
        const float HalfWidth = 185, CornerWidth = 330;
        (float scale, float height, float reach) = IsUpright ? (0.66f, 190 + Rise, Stage.Size.X / 2) : (0.72f, 70, Stage.Size.X / 2 - CornerWidth);
        (int Number, float X)[] queue = [(1, -385), (4, 385), (6, -800), (2, 800), (5, -1170), (3, 1170)];
        // Places mirror each other, so children come and go in pairs and the row stays centred.
        foreach ((int number, float x) in queue.Where(child => Math.Abs(child.X) + HalfWidth <= reach))
        {
            SceneObject child = new Image($"{ChildrenAtlas}/character{number:00}").At("Child").Stand(x, height);
            child.Scale = new Vector2(scale);
            // Only the height stretches, by 1.5 percent, like breathing. The time runs from 1.17
            // seconds for number 1 to 1.52 for number 6, which keeps them out of step.
            Tween.ScaleTo(child, new Vector2(scale, scale * 1.015f), 1.1f + 0.07f * number, Ease.InOutSine).PingPong();
            yield return child;
        }
    }

    private static SceneObject PlayButton(HomeManager home)
    {
        SceneObject play = new Button(home.PressPlayButton).Showing("Play", Atlas + "/play", Anchors.Bottom, default).Stand(0, 520 + Rise)
            .With(new ClickSoundEvent { eventName = Stage.ButtonSound });
        // Starts small so that the pulse peaks at the button's natural size.
        play.Scale = new Vector2(0.92f);
        Tween.ScaleTo(play, Vector2.One, 0.7f, Ease.InOutSine).PingPong();
        return play;
    }
}
