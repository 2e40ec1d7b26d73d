/*
 * Taps through creatives on the Home scene and checks where each one leads: a store page, an
 * installed game, a page inside the app, or nowhere. Show boots the game with the given creatives
 * and goes to Home, where they wait as widgets or pop up by themselves. The launcher records web
 * addresses and commands instead of opening them, so a test can check that nothing left the app
 * before a parental gate was passed. Window, widget and music state show what is left behind.
 */
using ZimoCore.Creative;
using ZimoCore.Library;
using static Zimo.Tests.CreativeReply;

namespace Zimo.Tests;

/// <summary>Where creatives lead, and the gates on the way.</summary>
public sealed class CreativeActionTests : CreativeFixture
{
    private const int DinoSuds = 5, TickleReef = 4, MakersBox = 1000001;
    /// <summary>
    /// Makes the popup's button skip the page inside the app. It begins with a comma because it is
    /// appended to other fields.
    /// </summary>
    private const string Direct = ",'ctaType':'popup'";

    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    [InlineData("market://details?id=other")]
    public void An_address_that_is_no_web_page_opens_nothing_and_the_popup_stays(string url)
    {
        // One automatic popup is allowed, so it opens without a tap. The address is refused only
        // after the gate has been passed.
        Show(1, Item("CustomUrl", $"{AutoPop},'url':'{url}'"));
        App.TapAndWait("CTAButton");
        PassYearGate();
        App.ExpectError("data.url is null or empty!");
        Assert.Empty(App.Launcher.WebAddresses);
        Assert.Equal(nameof(CreativePopupGeneric), TopWindow);
    }

    [Fact]
    public void A_game_is_behind_the_gate_until_it_is_installed()
    {
        Show(0, Item("CrossPromotion", Games(DinoSuds) + Direct + ",'hasPopup':false"));
        App.Tap("CreativeWidgetCrossPromotion");
        App.AnswerMathGate(correctly: false);
        Assert.Empty(App.Launcher.WebAddresses);
        App.Tap("CreativeWidgetCrossPromotion");
        App.AnswerMathGate();
        AssertOpenedStorePage(DinoSuds);

        // The resume lets the app notice the installation; after it the same widget starts the
        // game with no gate.
        App.InstallGame(DinoSuds, "dino");
        App.PauseAndResume();
        App.TapAndWait("CreativeWidgetCrossPromotion");
        Assert.Equal("dino", Assert.Single(App.Launcher.Commands)[0]);
    }

    [Fact]
    public void The_game_page_silences_the_game_for_its_trailer_and_only_its_own_button_uses_the_creative_up()
    {
        Show(0, Item("CrossPromotion", Games(TickleReef)));
        App.TapAndWait("CreativeWidgetCrossPromotion");
        App.Tap("CTAButton");
        App.WaitUntil(() => IsMusicMuted);
        Assert.Equal(3, App.All<LibrarySkillItem>().Count);
        Assert.Equal(["BottomLeft1"], Widgets);

        // Opening the page left the widget in its place. Going to the store from the page's own
        // button removes it, closes the page and brings the music back.
        App.Tap("MainButton");
        App.AnswerMathGate();
        App.Wait(0.5);
        AssertOpenedStorePage(TickleReef);
        Assert.Null(TopWindow);
        Assert.Empty(Widgets);
        Assert.False(IsMusicMuted);
    }

    [Fact]
    public void A_page_that_opens_by_itself_moves_the_queue_on_and_a_scene_load_closes_it()
    {
        // Both creatives may pop up, and id 1 comes first. Closing its page brings on the second,
        // whose trailer mutes the music; having no widget, it adds no place to the list.
        Show(2, Item("BundleCrossPromotion", $"{Bundles(MakersBox)},{AutoPop}"), Item("CrossPromotion", $"{Games(TickleReef)},{AutoPop},'id':2,'hasWidget':false"));
        Assert.Equal(1, App.All<CreativeLibraryGameWindow>().Single().MyCreativeModel!.id);
        Assert.Equal(["BottomLeft1"], Widgets);
        App.Tap("CloseButton");
        App.WaitUntil(() => IsMusicMuted);

        Scenes.Load("Select");
        App.Frames(2);
        Assert.Null(TopWindow);
        Assert.False(IsMusicMuted);
    }

    /// <summary>
    /// Without a ctaType the popup leads to the bundle's page, which is still open after the
    /// purchase. With Direct the popup's button goes straight to the gate and no window remains.
    /// </summary>
    [Theory]
    [InlineData("", "MainButton", nameof(CreativeLibraryGameBundleWindow))]
    [InlineData(Direct, "CTAButton", null)]
    public void A_bundle_is_bought_behind_the_year_gate(string ctaType, string button, string? windowAfterwards)
    {
        Show(0, Item("BundleCrossPromotion", Bundles(MakersBox) + ctaType));
        App.TapAndWait("CreativeWidgetBundleCrossPromotion");
        if (windowAfterwards is not null)
        {
            App.TapAndWait("CTAButton");
            Assert.Equal(3, App.All<CreativeLibraryGameBundleGameItem>().Count);
        }

        App.TapAndWait(button);
        Assert.Empty(App.Launcher.WebAddresses);
        PassYearGate();
        AssertOpenedStorePage(MakersBox);
        Assert.Equal(windowAfterwards, TopWindow);
    }

    [Fact]
    public void Rating_is_asked_for_until_a_grown_up_has_been_through_it()
    {
        Show(0, Item("RateUs", "'hasPopup':false"), Item("CustomUrl", "'widgetAreaType':'TopLeft'"));
        App.TapAndWait("CreativeWidgetRateUs");
        App.PressBack();
        App.Wait(1);
        Assert.True(Utils.ShouldRateUsButtonBeVisible());

        App.TapAndWait("CreativeWidgetRateUs");
        PassYearGate();
        App.WaitUntil(() => !App.All<WindowWithCat>().Single().IsTweenInProgress);
        App.TapAndWait("Emoji5");
        Assert.False(Utils.ShouldRateUsButtonBeVisible());

        // The widgets are compared after a new arrival at Home, where the rating creative no
        // longer gets one and the other keeps its place.
        Scenes.Load("Select");
        App.ShowPictures();
        App.Settle();
        App.ArriveAtHome();
        Assert.Equal(["TopLeft1"], Widgets);
    }

    [Fact]
    public void The_catalogue_opens_without_a_gate_and_keeps_the_scene_below_clear_and_silent_until_it_closes()
    {
        Show(0, Item("LibraryScene", $"'audioUrl':'{Media}bells.mp3'"), Item("RateUs", "'widgetAreaType':'TopLeft'"));
        App.TapAndWait("CreativeWidgetLibraryScene");
        App.TapAndWait("CTAButton");
        Assert.Equal(["Home", "Library"], Scenes.Loaded.Select(scene => scene.Name));
        Assert.Empty(App.All<CreativeView>());
        Assert.True(IsMusicMuted);

        App.PressBack();
        App.Wait(0.3);
        Assert.False(IsMusicMuted);
    }

    /// <summary>
    /// Assert.Single makes this a check on the whole test so far: an address opened earlier, such
    /// as before the gate, fails it too.
    /// </summary>
    private void AssertOpenedStorePage(int id) =>
        Assert.EndsWith($"/app/id{LibraryDataManager.Instance.CurrentData!.GetGame(id)!.GetStoreID()}", Assert.Single(App.Launcher.WebAddresses));
}
