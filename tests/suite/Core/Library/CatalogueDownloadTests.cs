/*
 * Checks when the catalogue is requested, which reply is kept and which pictures are fetched,
 * against a scripted service. A test boots an app, waits for the first run, then moves the clock
 * and resumes through ResumeAfter; Serve also swaps the service's catalogue first. Results are
 * read from three places: the requests the service received, the stored preferences and the shared
 * picture store. Errors that a step is meant to cause are taken up right after it.
 */
using ZimoCore.Library;

namespace Zimo.Tests;

public sealed class CatalogueDownloadTests : CloudFixture
{
    private const string Operation = "getLibrary", Round = "{service}/media/dino-suds-round.png", Icon = "{service}/media/dino-suds-icon.png";

    private static LibraryDataManager Library => LibraryDataManager.Instance;

    /// <summary>
    /// The catalogue part of the latest request, as JSON text; at least one must have been sent.
    /// </summary>
    private string LastRequest => FieldsOf(Sent(Operation)[^1])["library_data"]!.ToJsonString();

    [Theory]
    [InlineData("android", 13)]
    [InlineData("ios", 15)]
    public void The_packaged_catalogue_is_there_at_once_and_its_pictures_are_fetched_once(string platform, int games)
    {
        Boot(platform);
        // Read before any waiting: the packaged games are present although the manager is not
        // ready yet.
        Assert.Equal((games, false), (Library.CurrentData!.games.Count, Library.IsReady));
        App.WaitForCatalogue();
        Assert.Equal($$"""{"date_modified":"{{Library.CurrentData.dateModified}}"}""", LastRequest);
        // The reply brought nothing new, so no catalogue is stored and nothing is announced to the
        // user.
        Assert.Equal((false, false), (Preferences.HasKey(LibraryDataManager.Keys.DATA), Library.ShouldUserSeeNewContent()));
        Assert.All(Library.CurrentData.games.SelectMany(game => new[] { game.coverPhotoUrl, game.regularUrl, game.roundUrl, game.iconUrl }), url => Assert.True(IsStored(url)));

        // 1790 seconds are too few for another request, and the next 10 complete the half hour.
        // That second run does not fetch the stored picture again.
        ResumeAfter(1790);
        Assert.Single(Sent(Operation));
        ResumeAfter(10);
        Assert.Equal((2, 1), (Sent(Operation).Count, Sent("dino-suds-round.png").Count));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void Half_an_hour_between_catalogue_runs_is_real_time_whatever_the_device_clock_says(int days)
    {
        Boot();
        App.WaitForCatalogue();
        // Shifts the device's clock by a day while the app's time runs on, so the same 1790 and 10
        // seconds must give the same result.
        App.Clock.SetDeviceClock(App.Clock.Now + TimeSpan.FromDays(days));
        ResumeAfter(1790);
        Assert.Single(Sent(Operation));
        ResumeAfter(10);
        Assert.Equal(2, Sent(Operation).Count);
    }

    [Fact]
    public void A_new_catalogue_is_kept_until_the_next_build_and_takes_the_place_of_the_last_ones_pictures()
    {
        Boot(service: new() { Catalogue = Small("one", Round) });
        App.WaitForCatalogue();
        Assert.True(IsStored(Round) && Library.ShouldUserSeeNewContent());
        // Clears the mark, so that finding it set again later must be due to the second catalogue.
        Library.MarkNewContentAsSeen();

        // A stored language that differs from the present one makes the next request report
        // changed settings.
        Preferences.SetString(LibraryDataManager.Keys.LAST_LANGUAGE_REQUEST, "de");
        Serve(Small("two", Icon));
        Assert.Equal("""{"did_user_change_settings":true,"date_modified":"one"}""", LastRequest);
        Assert.Equal((false, true, true), (IsStored(Round), IsStored(Icon), Library.ShouldUserSeeNewContent()));

        // A catalogue without picture addresses is accepted, but the pictures already stored are
        // not cleared away for it.
        Serve(Small("bare", ""));
        ExpectErrors("_requiredTextureNames.Count == 0");
        Assert.True(IsStored(Icon));

        App.Restart();
        Assert.Equal("bare", Library.CurrentData!.dateModified);
        // Makes the next start look like a new build, which gives up the stored catalogue for the
        // packaged one with its 13 games.
        Preferences.SetInt(LibraryDataManager.Keys.LAST_BUILD_NUMBER, 0);
        App.Restart();
        Assert.Equal(13, Library.CurrentData!.games.Count);
    }

    [Fact]
    public void A_broken_catalogue_leaves_the_held_one_in_use()
    {
        Boot(service: new() { Catalogue = Small("good", Round) });
        App.WaitForCatalogue();
        LibraryData held = Library.CurrentData!;
        // A web page, a JSON null and a catalogue without a date. The first two fail to parse; the
        // third, the one containing Icon, fails for its empty date.
        foreach (string broken in new[] { "<html>", "null", Small("", Icon) })
        {
            Serve(broken);
            ExpectErrors(broken.Contains(Icon) ? "libraryData.dateModified is null or empty!" : $"Failed to parse libraryJson[{broken}]");
            Assert.Same(held, Library.CurrentData);
        }

        // The reply repeats the service's key, which the logged error must show as three stars.
        Serve($"You sent {App.Service.Keys.ApiKey}");
        ExpectErrors("Failed to parse libraryJson[You sent ***]");

        Script(Operation, "", status: 500);
        ResumeAfter(1800);
        ExpectErrors("HTTP 500");
        // Neither the unusable replies nor the server error have touched the stored text.
        Assert.Equal(Small("good", Round), Preferences.GetString(LibraryDataManager.Keys.DATA));

        Unscript(Operation);
        // Stored text that cannot be read is reported at the start, and the packaged catalogue is
        // used.
        Preferences.SetString(LibraryDataManager.Keys.DATA, "{");
        App.Restart();
        ExpectErrors("dataString[{]");
        Assert.Equal(13, Library.CurrentData!.games.Count);
    }

    [Fact]
    public void A_catalogue_with_nulls_in_it_is_taken_as_if_they_were_left_out()
    {
        const string WithNulls = $$"""
            {"dateModified":"nulls","cmsVersion":null,"regularStructure":null,"relatedGames":[5],
             "games":[null,{"id":5,"videoUrl":null,"skills":null,"roundUrl":"{{Round}}","platforms":{"ios":null,"googlePlay":{"bundleId":"five"} } }]}
            """;
        Boot(service: new() { Catalogue = WithNulls });
        App.WaitForCatalogue();

        LibraryGame game = Library.CurrentData!.GetGame(5)!;
        // Nulls for text and lists come back as an empty string and an empty list, so code that
        // reads them needs no null checks.
        Assert.Equal(("nulls", 2, "", 0), (Library.CurrentData.dateModified, Library.CurrentData.games.Count, game.videoUrl, game.skills.Count));
        Assert.Equal([5], Library.CurrentData.relatedGames);
        Assert.True(IsStored(Round));
        // The reply is stored as received, nulls included, and not as the cleaned data.
        Assert.Equal(WithNulls, Preferences.GetString(LibraryDataManager.Keys.DATA));
    }

    [Fact]
    public void A_failed_picture_is_tried_again_at_the_next_resume()
    {
        // The request itself succeeds, but its content is no picture.
        Script("dino-suds-round.png", "no picture");
        Boot(service: new() { Catalogue = Small("one", Round) });
        App.WaitForCatalogue();
        ExpectErrors("texture2D is null");

        Unscript("dino-suds-round.png");
        // No time passes, so the retry does not wait for the half hour between catalogue runs.
        ResumeAfter(0);
        Assert.True(IsStored(Round));
    }

    [Fact]
    public void What_the_scene_shows_first_is_asked_for_first()
    {
        // A letter and a game id make up the made-up addresses: c for cover, g for regular, r for
        // round and i for icon, with s for a section's icon. The blank section icon must cause no
        // request.
        Boot(service: new()
        {
            Catalogue = $$"""
                {"dateModified":"x","games":[{{Game(1)}},{{Game(2)}},{{Game(3)}},{{Game(4)}},{{Game(5)}}],
                 "regularStructure":{"featured":{"games":[3]},"sections":[{"games":[4,5],"iconUrl":"s"},{"games":[2,5],"iconUrl":" "}]} }
                """,
        });
        // Holds the downloads back until the whole catalogue is queued, so that the order seen
        // comes from their priority.
        RemoteTexturesManager.AllowDownloads = false;
        App.WaitUntil(() => Library.IsReady);
        RemoteTexturesManager.AllowDownloads = true;
        while (Library.IsDownloadEverythingInProgress)
        {
            App.Settle();
        }

        // None is an address. Those that begin in one frame fail in one frame, in their order.
        Assert.Equal("i1 c3 g3 r3 i3 g5 r5 g4 r4 g2 r2 g1 r1 i5 c5 i4 c4 i2 c2 c1 s", string.Join(' ', App.TakeErrors().Select(error => error.Split('[')[^1].TrimEnd(']'))));

        static string Game(int id) => $$"""
            {"id":{{id}},"coverPhotoUrl":"c{{id}}","regularUrl":"g{{id}}","roundUrl":"r{{id}}","iconUrl":"i{{id}}","platforms":{"googlePlay":{"bundleId":"a"} } }
            """;
    }

    /// <summary>
    /// Derives the file name from the address as the textures manager does, then looks among the
    /// shared files.
    /// </summary>
    private static bool IsStored(string url) => FileManager.instance.SharedTextureExists(RemoteTexturesManager.Instance.GetTextureNameForUrl(url));

    /// <summary>
    /// A catalogue with one game and one picture. An empty stamp makes it invalid, and an empty
    /// picture leaves it nothing to download.
    /// </summary>
    private static string Small(string stamp, string picture) => $$"""
        {"dateModified":"{{stamp}}","games":[{"id":5,"roundUrl":"{{picture}}","platforms":{"googlePlay":{"bundleId":"five"} } }],"relatedGames":[5]}
        """;

    private void Serve(string catalogue)
    {
        App.Service.Options = new() { Catalogue = catalogue };
        // Long enough for the resume to send a new request.
        ResumeAfter(1800);
    }

    /// <summary>
    /// The clock moves before the pause, so the resume sees the time as already gone. Also usable
    /// when no request is due.
    /// </summary>
    private void ResumeAfter(int seconds)
    {
        App.Clock.Now += TimeSpan.FromSeconds(seconds);
        App.PauseAndResume();
        App.WaitForCatalogue();
    }
}
