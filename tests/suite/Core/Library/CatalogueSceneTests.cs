/*
 * Checks the catalogue as a scene: how it opens over the game or in its place, how it closes, and
 * how it lays out and fills its sections. Some tests boot the game first to see what opening does
 * to music, touches, the back key and the loaded scenes. The others use Open from Shop with an
 * edited catalogue, often a damaged one, and read sections and errors back. TakeErrors and
 * ExpectError deal with logged errors, so tests that provoke some collect them before they end.
 */
using ZimoCore.Library;
using static Zimo.Tests.Shop;

namespace Zimo.Tests;

public sealed class CatalogueSceneTests
{
    /// <summary>
    /// Reads the mute flag on the music's own source, which opening the catalogue sets and leaving
    /// it clears.
    /// </summary>
    private static bool IsMusicMuted => BackgroundMusic.instance.Owner.Get<AudioSource>().Mute;

    [Fact]
    public void Over_the_game_it_silences_it_takes_the_back_key_and_leaves_it_as_it_was()
    {
        using TestApp app = Storefront.Boot(new TestSetup());
        List<string> heard = [];
        // The handlers are added before the first opening, so that the list holds the whole
        // sequence of openings and closings.
        GlobalEvents.OnCoreSceneOpen += name => heard.Add("open " + name);
        GlobalEvents.OnCoreSceneClose += name => heard.Add("close " + name);
        LibraryManager.OpenScene(LibraryType.Regular, LoadMode.Additive);
        app.OpenCatalogue();
        // Openings requested over the first one are refused with an error. They also raise no
        // event, as the list checked at the end has a single opening.
        LibraryManager.OpenScene(LibraryType.Regular, LoadMode.Single);
        Assert.Equal(["Library is already open!", "LibraryManager.Instance != null"], app.TakeErrors());
        Assert.True(IsMusicMuted);
        Assert.Equal(1, app.TimesPlayed("ZIMO_Voice_8"));
        Assert.Empty(Manager.Owner.FindAllBelow<LayoutController>());

        SoundManager.instance.Stop(LibraryManager.SOUND_CHANNEL);
        WindowManager.instance.ShowSuccessMessage("Heard");
        // Only the music is muted: a message's sound must still be heard on the catalogue's own
        // channel.
        Assert.True(SoundManager.instance.AudioSources[LibraryManager.SOUND_CHANNEL] is { IsPlaying: true, Mute: false });
        app.Wait(0.5);
        app.Tap("Panel/MainButton");
        app.Wait(0.5);

        app.OpenPage(NewGames, Band);
        // The first press closes the page and the second closes the catalogue, so a single scene
        // event is queued, for Home.
        Assert.Equal(["SceneOpen 0,Home"], QueuedEvents.During(() =>
        {
            app.PressBack();
            app.PressBack();
        }));
        Assert.Equal(["Home"], Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal(["open Library", "close Library"], heard);
        // Nothing may stay behind: an action left on the back key or music left muted would
        // disturb the game underneath.
        Assert.False(LibraryManager.IsSceneOpen || IsMusicMuted || LibraryManager.Instance is not null || WindowManager.OnBackButtonAction is not null);
    }

    /// <summary>
    /// With no scene forced, the way back leads to Home. A forced one is used instead.
    /// </summary>
    [Theory]
    [InlineData(null, "Home")]
    [InlineData("Select", "Select")]
    public void In_place_of_the_game_it_returns_to_a_scene(string? forced, string expected)
    {
        using TestApp app = Storefront.Boot(new TestSetup());
        app.OpenCatalogue(LoadMode.Single, forced);
        Assert.Equal("Library", Assert.Single(Scenes.Loaded).Name);
        app.Tap("LibraryBack");
        app.WaitForScene(expected);

        app.OpenCatalogue();
        // Loading another scene directly skips CloseScene. This is reported as an error, but the
        // open flag and the mute are still reset.
        Scenes.Load("Home");
        app.Frames(1);
        app.ExpectError("Please use the method CloseScene");
        Assert.False(LibraryManager.IsSceneOpen || IsMusicMuted);
    }

    [Fact]
    public void The_salon_underneath_ignores_touches()
    {
        using TestApp app = Storefront.Boot(new TestSetup());
        Scenes.Load("Select");
        app.Frames(1);
        app.PickCharacter(1);
        LibraryManager.OpenScene(LibraryType.Regular, LoadMode.Additive);
        app.Frames(3);
        // With the shop hidden it cannot take the press itself, so the salon has to ignore the
        // touch because the catalogue is open.
        app.Find("Shop").Active = false;
        app.Press(SalonPlay.OnCharacter(0, 0));
        Assert.False(Pupils.Active);
    }

    /// <summary>
    /// The upright screens share one scale, 0.85, for both kinds of section. The wide ones have a
    /// scale for each kind, since big and round items differ in size.
    /// </summary>
    [Theory]
    [InlineData("1536x2048", 0.85f, 0.85f)]
    [InlineData("1152x2048", 0.85f, 0.85f)]
    [InlineData("1080x2340", 0.85f, 0.85f)]
    [InlineData("2048x1536", 1.215732f, 1.485f)]
    [InlineData("2048x1152", 1.1282f, 1.1341f)]
    [InlineData("2500x1000", 0.9303682f, 1.1972637f)]
    public void Every_screen_has_sections_that_end_at_its_edge_and_pages_within_reach(string size, float bigScale, float roundScale)
    {
        using TestApp app = Open(size: size);
        // Compares two truths: exactly one spacing of height 70 is found on the 1536x2048 screen,
        // and on the other sizes that must not be so.
        Assert.Equal(size == "1536x2048", app.FindAll("Spacing") is [{ Height: 70 }]);
        foreach ((int section, float scale) in new[] { (Making, bigScale), (Animals, roundScale) })
        {
            SceneObject viewport = app.Find($"Section{section}/Viewport");
            Assert.Equal(scale, viewport.Scale.X, 0.0001);
            Assert.Equal(Screen.Width, viewport.WorldBounds.Max.X, 0.1);
            // On very wide screens the sections start 60 canvas units from the left, turned into
            // screen units by the manager's scale. Elsewhere they start at 0.
            Assert.Equal(Utils.IsVeryWideScreen() ? 60 * Manager.Owner.Scale.X : 0, viewport.WorldBounds.Min.X, 0.1);
        }

        ReachTests.AssertInReach(app.Find("LibraryBack"));
        ReachTests.AssertInReach(app.Find("Featured/MainButton"));
        foreach (int id in (int[])[Cakes, ExplorersBox])
        {
            Manager.ShowGameWindow(id, Making);
            app.Frames(1);
            ReachTests.AssertInReach(app.Find("Icon/MainButton"));
            ReachTests.AssertInReach(app.Find("ClosePage"));
            app.Tap("ClosePage");
        }
    }

    /// <summary>
    /// The featured game is number 3. On the narrow screen it moves from third place to seventh in
    /// a list of nine, or to the end in a list of three, but stays when it is already fifth. The
    /// wider 1536x2048 screen keeps the given order. A top ten also keeps its order, and it shows
    /// ten games although its section lists only game 2.
    /// </summary>
    [Theory]
    [InlineData("1152x2048", "New", new[] { 2, 4, 3, 5, 6, 7, 8, 9, 10 }, new[] { 2, 4, 5, 6, 7, 8, 3, 9, 10 })]
    [InlineData("1152x2048", "New", new[] { 2, 4, 5, 6, 3, 7 }, new[] { 2, 4, 5, 6, 3, 7 })]
    [InlineData("1152x2048", "New", new[] { 2, 3, 4 }, new[] { 2, 4, 3 })]
    [InlineData("1536x2048", "New", new[] { 2, 3, 4 }, new[] { 2, 3, 4 })]
    [InlineData("1152x2048", "Top10", new[] { 2 }, new[] { 4, 2, 5, 8, 3, 11, 9, 10, 6, 7 })]
    public void The_featured_game_is_not_shown_again_right_below_itself(string size, string role, int[] listed, int[] shown)
    {
        using TestApp app = Open(catalogue => (catalogue.Section(1)["games"], catalogue.Section(1)["type"]) = (Numbers(listed), role), size);
        // The rows depend on this game being featured, so a change in the served catalogue fails
        // here first.
        Assert.Equal(Moon, Manager.GetCurrentlyShownFeaturedGame()!.id);
        Assert.Equal(shown, app.GamesIn(1));
    }

    [Fact]
    public void Sections_show_what_is_installed_new_chosen_or_ranked()
    {
        using TestApp app = Open(
            catalogue =>
            {
                (catalogue.Section(1)["games"], catalogue.Section(Making)["games"]) = (Numbers(MakersBox), Numbers(Snail, MakersBox, Reef, ExplorersBox));
                (catalogue.Section(6)["games"], catalogue.Section(6)["iconUrl"]) = (Numbers(Enumerable.Range(1, 12)), "");
                (catalogue.Game(Band)["isEditorChoice"], catalogue.Game(Salon)["isEditorChoice"], catalogue.Game(Snail)["isEditorChoice"]) = (true, false, false);
                catalogue.SetText("section_animals", "חיות");
            },
            installed: [Cakes, Snail, Band]);

        // The section held only MakersBox, whose members are all installed. An installed bundle is
        // left out, and a section left with nothing is not shown.
        Assert.Empty(app.FindAll("Section1"));
        // The bundle that can still be bought moves to the front, and the others keep their order,
        // so the installed Snail stays before Reef.
        Assert.Equal([ExplorersBox, Snail, Reef], app.GamesIn(Making));
        // In this section the installed games are moved to the end.
        Assert.Equal([Band, Snail, Cakes], app.GamesIn(Animals)[^3..]);
        // Salon was not in the installed list, but it is the running game and so counts as
        // installed.
        Assert.Equal([Salon, Cakes, Band, Snail], app.GamesIn(6).Where(id => app.FindAll(Item(6, id) + "/Face/Installed").Count > 0));
        Assert.Equal(Enumerable.Range(1, 12).Select(rank => $"{rank}"), app.GamesIn(6).Select(id => app.Find(Item(6, id) + "/Face/Rank").Get<Image>().Sprite!.Name));
        // One label is shown at most. Band is also chosen but says NEW, and Cakes is also in the
        // top ten but says Our Pick, so new comes before chosen and chosen before ranked.
        Assert.Equal(["", "Our Pick", "Top 10", "NEW"], new[] { Salon, Cakes, Snail, Band }.Select(id => string.Concat(app.Texts(Item(6, id)))));
        Assert.Equal(["Top 10 in Zimoland"], app.Texts("Section2/Title"));
        // The Hebrew title is expected with its letters reversed, which is the order in which they
        // are drawn from left to right.
        Assert.Equal(["תויח"], app.Texts("Section4/Title"));
        // Section 6 was given an empty icon address, and its title moves 60 units left into the
        // free room.
        Assert.Equal(-60, app.Find("Section6/Title").AnchoredPosition.X - app.Find("Section2/Title").AnchoredPosition.X);
    }

    /// <summary>
    /// A text that is no valid format is shown as it stands. Doubled braces become single ones, and
    /// {0} is replaced by the country. Without a country the format is not used at all: the plain
    /// Top 10 appears and an error is logged.
    /// </summary>
    [Theory]
    [InlineData("Best {of {1}", "Zimoland", "Best {of {1}")]
    [InlineData("{{Best}} of {0}", "Zimoland", "{Best} of Zimoland")]
    [InlineData("Best of {0}", "", "Top 10")]
    public void A_top_ten_title_is_a_format(string text, string country, string shown)
    {
        using TestApp app = Open(catalogue =>
        {
            catalogue.SetText("section_top", text);
            catalogue["countryLocalizedName"] = country;
        });
        Assert.Equal([shown], app.Texts("Section2/Title"));
        Assert.Equal(country == "" ? ["Failed to get native country name! languageCode[en] countryCode[US]"] : [], app.TakeErrors());
    }

    [Fact]
    public void A_catalogue_full_of_holes_still_scrolls_opens_pages_and_closes()
    {
        using TestApp app = Open(
            catalogue =>
            {
                // The holes include a game that does not exist, pictures that are missing or no
                // pictures, an unknown skill and a list of texts with nothing in it.
                catalogue.Section(Animals)["games"] = Numbers(404, Dino, MakersBox);
                catalogue.Section(Animals)["iconUrl"] = "{service}/media/missing.png";
                catalogue.Game(Dino)["roundUrl"] = "{service}/media/missing.png";
                catalogue.Game(Dino)["coverPhotoUrl"] = "{service}/store/rev.idodizero.wobblecakes";
                catalogue.Game(Dino)["skills"] = Numbers(1, 77);
                catalogue.Game(Moon)["videoUrl"] = "{service}/media/moon-picnic-icon.png";
                // The unknown game and nine others make ten members, a number for which there is
                // no layout.
                catalogue.Game(MakersBox)["games"] = Numbers([404, .. Enumerable.Range(2, 9)]);
                catalogue["localizationTexts"] = Numbers();
            });
        app.Wait(1);
        // The trailer's address leads to a picture, so it cannot play and the cover is shown
        // instead.
        Assert.True(app.Find("Featured/Showcase/Cover").Shows("moon-picnic-cover.jpg"));

        app.Drag(new Vector2(600, 500), new Vector2(600, 1500));
        Assert.True(app.Find("Sections").Get<ScrollView>().NormalizedPosition.Y < 0.9f);
        foreach (int id in (int[])[Dino, MakersBox])
        {
            app.OpenPage(Animals, id);
            app.Tap("ClosePage");
        }

        // A page asked for with an unknown game must still leave a way to close it.
        Manager.ShowGameWindow(404, Animals);
        app.Tap("ClosePage");
        app.Tap("LibraryBack");
        app.Frames(1);
        Assert.Null(LibraryManager.Instance);

        List<string> errors = app.TakeErrors();
        // This text marks a line of a stack trace. Reported errors are expected here, but
        // exceptions are not.
        Assert.DoesNotContain(errors, error => error.Contains("   at ", StringComparison.Ordinal));
        Assert.All(
            ["LibraryGamesScroll icon Error info: section.Id[4]", "LibraryTextureComponent AssignTextureToImage Error", "layout is null! amount[10]", "game is null for gameId[404]"],
            expected => Assert.Contains(errors, error => error.StartsWith(expected, StringComparison.Ordinal)));
    }

    /// <summary>
    /// No service is set up, so the catalogue that comes with the app has to be enough to open a
    /// page and close again.
    /// </summary>
    [Fact]
    public void Without_a_service_the_packaged_catalogue_shows_and_closes()
    {
        using TestApp app = TestApp.In("Home");
        app.OpenCatalogue();
        app.OpenPage(NewGames, Band);
        app.Tap("ClosePage");
        app.Tap("LibraryBack");
        app.Frames(1);
        Assert.Null(LibraryManager.Instance);
        Assert.DoesNotContain(app.TakeErrors(), error => error.Contains("   at ", StringComparison.Ordinal));
    }
}
