/*
 * Follows creatives on screen: the widgets in the corners, the popups that open by themselves or
 * at a tap, and what takes them away. Most tests hand Show a limit for auto popups and items built
 * by CreativeReply, then tap and wait, and compare Widgets, the areas in use, with TopWindow, the
 * popup in front. The waits are part of each case, since they are measured against the creatives'
 * own time limits.
 */
using ZimoCore.Creative;
using static Zimo.Tests.CreativeReply;

namespace Zimo.Tests;

/// <summary>How creatives come and go.</summary>
public sealed class CreativeShowingTests : CreativeFixture
{
    [Fact]
    public void As_shipped_nothing_is_shown()
    {
        App = Storefront.Boot(new TestSetup());
        App.PauseAndResume();
        App.ShowPictures();
        App.Wait(1);
        Assert.Empty(App.All<CreativeView>());
        Assert.False(Preferences.HasKey(CreativeManager.Keys.BASE_DATA));
    }

    [Theory]
    [InlineData("1152x2048")]
    [InlineData("2048x1152")]
    public void The_samples_take_their_corners_once_and_their_popups_fit_the_screen(string size)
    {
        App = CreativePlay.Boot(TestSetup.With("--platform", "ios", "--size", size));
        App.ArriveAtHome();
        App.PauseAndResume();
        App.ShowPictures();
        // The whole list is compared after a pause and resume, so a sample that took a second
        // corner on resuming would show up as an extra entry.
        Assert.Equal(["BottomLeft1", "BottomLeft2", "BottomRight1", "BottomRight2", "TopRight1"], Widgets);
        Assert.Empty(App.All<MoreGamesButton>());
        // The second area of the corner lies above or below the first, not beside it, so their X
        // may differ by 0.1 at most.
        Assert.Equal(App.Find("WidgetAreaTopRight1").Position.X, App.Find("WidgetAreaTopRight2").Position.X, 0.1f);

        foreach (string kind in (string[])["CrossPromotion", "BundleCrossPromotion", "RateUs", "LibraryScene"])
        {
            App.TapAndWait("CreativeWidget" + kind);
            // Checks each piece under the window, not just its frame, against the rectangle from
            // (0, 0) to the screen's width and height.
            Assert.All(App.Find("Window").Branch(), piece => Assert.True(piece.WorldBounds is { Min: { X: >= 0, Y: >= 0 }, Max: var max } && max.X <= Screen.Width && max.Y <= Screen.Height));
            App.TapAndWait("CloseButton");
            Assert.Null(TopWindow);
            Assert.False(IsMusicMuted);
        }
    }

    [Fact]
    public void Two_auto_popups_follow_each_other_and_each_that_is_closed_leaves_its_widget()
    {
        // The second item needs its own id and corner, because Item gives each creative id 1 and
        // the bottom left slot. The limit of 2 lets both pop up.
        Show(2, Item("CustomUrl", AutoPop), Item("CustomUrl", AutoPop + ",'id':2,'widgetAreaType':'BottomRight'"));
        Assert.Equal(1, App.All<CreativePopupBase>().Single().MyCreativeModel!.id);
        // Neither creative has a widget yet, not even the one still queued behind the first popup.
        Assert.Empty(Widgets);
        Assert.Empty(App.All<MoreGamesButton>());

        App.TapAndWait("CloseButton");
        Assert.Equal(2, App.All<CreativePopupBase>().Single().MyCreativeModel!.id);
        Assert.Equal(["BottomLeft1"], Widgets);

        // The back button counts as closing too, so the second creative also leaves its widget.
        App.PressBack();
        App.Wait(0.3);
        Assert.Null(TopWindow);
        Assert.Equal(["BottomLeft1", "BottomRight1"], Widgets);
    }

    [Fact]
    public void An_auto_popup_that_is_used_ends_the_queue_and_leaves_no_widget()
    {
        Show(2, Item("CustomUrl", AutoPop), Item("RateUs", AutoPop + ",'id':2,'widgetAreaType':'TopLeft'"));
        App.TapAndWait("CTAButton");
        PassYearGate();
        // The address is the default one from Item, and it is reached only after the gate.
        Assert.Equal(["https://zimo.example/news"], App.Launcher.WebAddresses);
        Assert.Null(TopWindow);
        // The second creative was due and within the limit of 2, yet it neither pops up nor falls
        // back to a widget.
        Assert.Empty(Widgets);
    }

    [Fact]
    public void Past_the_limit_a_due_popup_is_a_widget_and_an_occupied_area_refuses_another()
    {
        // Both items keep the default slot, (BottomLeft, 1). One gets it and the other is refused
        // with the error below.
        Show(0, Item("CustomUrl", AutoPop), Item("RateUs", AutoPop));
        App.ExpectError("There is already a widget in this area! key[(BottomLeft, 1)]");
        Assert.Null(TopWindow);
        Assert.Equal(["BottomLeft1"], Widgets);
    }

    [Fact]
    public void A_second_widget_moves_up_unless_a_button_has_the_corner()
    {
        const string Second = "'id':2,'widgetAreaTypeOrder':2";
        // Without a popup, a tap on the first widget goes straight to the gate. The other two ask
        // for the second place in their corners.
        Show(0, Item("CustomUrl", "'hasPopup':false"), Item("RateUs", Second), Item("LibraryScene", Second + ",'widgetAreaType':'BottomRight'"));
        App.TapAndWait("CreativeWidgetGeneric");
        PassYearGate();
        // With the first widget gone, RateUs moves from BottomLeft2 to BottomLeft1, while
        // LibraryScene stays at BottomRight2 although no widget is below it.
        Assert.Equal(["BottomLeft1", "BottomRight2"], Widgets);
        // The model's key must change along with the place on screen, from (BottomLeft, 2) to
        // (BottomLeft, 1).
        Assert.Equal((CreativeWidgetArea.Type.BottomLeft, 1), App.Find("CreativeWidgetRateUs").Get<CreativeView>().MyModel!.WidgetAreaKey);
    }

    [Fact]
    public void A_widget_waits_for_its_popups_pictures_and_a_popup_gives_up_after_three_seconds()
    {
        Boot(1, Item("CustomUrl"), Item("RateUs", AutoPop + ",'id':2,'widgetAreaType':'TopLeft'"));
        // Downloads stop before the scene loads, so the popup opens without its pictures and its
        // time limit starts to run.
        RemoteTexturesManager.AllowDownloads = false;
        Scenes.Load("Home");
        App.WaitUntil(() => TopWindow is not null);
        // 2.9 seconds is just inside the limit of three, and the 0.3 below brings the wait to 3.2,
        // just past it.
        App.Wait(2.9);
        Assert.NotNull(TopWindow);
        App.Wait(0.3);
        Assert.Equal(["BottomLeft1", "TopLeft1"], Widgets);
        // Clicking the widget opens nothing while the pictures of its popup are still missing.
        App.Find("CreativeWidgetGeneric").Get<CreativeWidgetBase>().OnClick();
        Assert.Null(TopWindow);
        Assert.Equal(2, App.FindAll("LoadingCircle").Count);

        RemoteTexturesManager.AllowDownloads = true;
        App.WaitUntil(() => App.FindAll("LoadingCircle") is []);
        App.TapAndWait("CreativeWidgetGeneric");
        Assert.Equal(nameof(CreativePopupGeneric), TopWindow);
    }

    [Theory]
    [InlineData("")]
    [InlineData(Media + "missing.png")]
    public void A_popup_that_lacks_a_picture_never_shows(string closeButton)
    {
        // The address is either empty or one for which the service has no file. Both must leave an
        // error as well as no popup.
        Show(0, Item("CustomUrl", $"'closeButtonImageUrl':'{closeButton}'"));
        App.TapAndWait("CreativeWidgetGeneric");
        Assert.Null(TopWindow);
        Assert.NotEmpty(App.TakeErrors());
    }

    [Theory]
    [InlineData("waiting")]
    [InlineData("closing")]
    [InlineData("leaving")]
    public void The_game_is_silent_only_while_a_popups_sound_plays(string end)
    {
        Show(0, Item("CustomUrl", $"'audioUrl':'{Media}bells.mp3'"));
        App.TapAndWait("CreativeWidgetGeneric");
        // "waiting" takes the default arm, where one second and the 0.3 below must outlast the
        // sound. The other two cut it short.
        Assert.True(IsMusicMuted);
        (end switch { "closing" => App.PressBack, "leaving" => () => Scenes.Load("Select"), _ => (Action)(() => App.Wait(1)) })();
        App.Wait(0.3);
        Assert.False(IsMusicMuted);
    }

    [Fact]
    public void An_offer_counts_down_from_its_arrival_and_takes_its_creative_away_even_from_behind_the_gate()
    {
        Show(0, Item("CustomUrl", "'offerDuration':14"));
        // Starts 8 seconds into an offer of 14, so the timer reads 14 - 8 = 6.
        App.WaitUntil(() => Time.Now >= App.All<CreativeView>()[0].MyModel!.timeOfCreation + 8);
        App.TapAndWait("CreativeWidgetGeneric");
        Text timer = App.Find("Timer").Get<Text>();
        Assert.Equal("00:00:06", timer.Value);
        App.Wait(1);
        Assert.Equal("00:00:05", timer.Value);

        App.TapAndWait("CTAButton");
        // 8 + 1 + 5 makes the full 14 seconds, so the offer ends while the gate is open. Passing
        // the gate afterwards must not bring it back.
        App.Wait(5);
        Assert.Empty(App.All<CreativeView>());
        PassYearGate();
        Assert.Empty(App.All<CreativeView>());
    }

    [Fact]
    public void A_manual_video_rests_on_its_first_picture_and_its_player_goes_with_the_scene()
    {
        Show(0, Item("CustomUrl"));
        CreativeModel model = App.All<CreativeView>()[0].MyModel!;
        CreativeManager.Instance.CreateVideoPlayerForCreativeModel(model, "{service}/media/tickle-reef.mp4", isMuteVideo: true);
        VideoPlayer player = CreativeManager.Instance.GetVideoPlayerForCreativeModel(model)!;
        // The button starts inactive, so the wait for it below proves that the component switched
        // it on once the video was ready.
        var button = new SceneObject("PlayVideo") { Active = false };
        var video = new CreativeVideoComponent(button);
        model.widgetView!.Owner.Children.Add([button, new SceneObject("Video", new RawImage(), video)]);
        video.Init(player, isManualVideo: true);
        App.WaitUntil(() => button.Active);
        // The image shows the player's own texture while the player stands still.
        Assert.Same(player.Texture, video.Owner.Get<RawImage>().Texture);
        Assert.False(player.IsPlaying);

        video.OnPlayVideoButtonClick();
        Assert.True(player.IsPlaying && !button.Active);
        Scenes.Load("Select");
        App.Frames(2);
        Assert.True(player.IsDestroyed);
    }
}
