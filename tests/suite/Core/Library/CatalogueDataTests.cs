/*
 * Checks how a catalogue document is read and how Init prepares it: which games stay, which game
 * is featured, and in what order lists are shown. Read parses a document alone, while Prepared
 * fills in a template, borrows the games of the running app's catalogue and calls Init.
 * Preferences and the app's clock carry state between these steps, so tests call Install or set a
 * stored index before preparing. The expected orders depend on that state as well as on the
 * document.
 */
using ZimoCore.Library;
using static ZimoCore.GameSettings;

namespace Zimo.Tests;

/// <summary>Reading and preparing a catalogue. In the editor a preference says what is installed.</summary>
public sealed class CatalogueDataTests : IDisposable
{
    private readonly TestApp _app = new(TestSetup.With("--platform", "editor"));

    public void Dispose() => _app.Dispose();

    [Fact]
    public void What_a_document_leaves_out_reads_as_empty_and_misses_are_logged()
    {
        LibraryData data = Read("""
            {"extra":1,"games":[{"id":5,"isNew":true},{"id":5}],"localizationTexts":[{"key":"a","value":"first"},{"key":"a","value":"second"}],
             "regularStructure":{"sections":[{"template":"roundbig","type":"top10","games":[5],"sortBy":["what","installed"]},{"template":"oval","games":[5]}]}}
            """);
        // The id 5 appears twice, and the first entry, the one marked new, is the one kept.
        Assert.True(data.GetGame(5)!.isNew);
        // A repeated key keeps its first text. A missing key gives the fallback without an error,
        // or the key itself with one.
        Assert.Equal(["first", "Games", "b"], [data.GetLocalizationText("a"), data.GetLocalizationText("b", "Games"), data.GetLocalizationText("b")]);
        Assert.Null(data.GetGame(6));
        Assert.Equal(-1, data.GetGame(5)!.GetStoreID());
        data.GetGame(5)!.platforms.googlePlay.storeId = "12a";
        Assert.Equal(-1, data.GetGame(5)!.GetStoreID());
        Assert.Equal(
            [
                "The catalogue repeats the gameId[5]", "The catalogue repeats the key[a]", "No text found for key[b]", "No game found for gameId[6]",
                "storeIdString is null or empty!", "Failed to parst to int! storeIdString[12a]",
            ],
            _app.TakeErrors());

        // The template name matches whatever its case, and an unknown one such as oval counts as
        // Regular.
        Assert.Equal([LibraryGame.AppearanceType.RoundBig, LibraryGame.AppearanceType.Regular], data.regularStructure.sections.Select(section => section.GetGamesAppearanceType()));
        Assert.Equal([LibrarySection.Type.Top10], data.regularStructure.GetGameSectionTypes(5));
        // The unknown sort type is dropped and the known one after it survives.
        Assert.Equal([SortType.Installed], data.regularStructure.sections[0].GetSortTypes());
        // Bundle ids lie strictly between one and two million.
        Assert.Equal([false, true, true, false], new[] { 1_000_000, 1_000_001, 1_999_999, 2_000_000 }.Select(LibraryGame.IsGameBundle));
    }

    [Fact]
    public void An_android_store_keeps_its_own_games_and_this_one_and_no_bundle()
    {
        SettingsManager.instance.MainSettings.androidStore = AndroidStoreType.AmazonAppStore;
        LibraryData data = Read("""
            {"games":[{"id":2,"platforms":{"googlePlay":{"bundleId":"two"}}},{"id":3,"platforms":{"amazon":{"bundleId":"three"}}},
                      {"id":1000001,"platforms":{"amazon":{"bundleId":"box"}}}],
             "relatedGames":[2,3],"top10GamesFallback":[2,3,2],"regularStructure":{"featured":{"games":[2,3]},"sections":[{"games":[1000001,2,3,1]}]}}
            """);
        data.Init(ignoreTimers: true);
        Assert.Equal(["three", "rev.idodizero.hairsalon"], data.games.Select(game => game.GetBundleId()));
        // Game 2 has no Amazon entry and the bundle is left out despite having one. The empty top
        // ten is filled from its fallback, where 2,3,2 shrinks to 3, and this app's own id 1 stays
        // in the section.
        Assert.Equal([[3], [3], [3], [3, 1]], new[] { data.relatedGames, data.top10Games, data.regularStructure.featured.games, data.regularStructure.sections[0].games });
    }

    [Fact]
    public void The_featured_game_rotates_across_loads_skips_the_installed_and_starts_over_with_a_download()
    {
        Install(3);
        LibraryData data = Prepared(featured: "2,3,4,5", ignoreTimers: true);
        List<int> seen = [];
        // The game changes once more than 1800 seconds have passed. At 1800 it is still 2; one
        // second later it is 4, since 3 is installed; then come 5, 2 and 4. The document's
        // interval of -5 does not shorten this.
        foreach (int seconds in new[] { 1800, 1, 1801, 1801, 1801 })
        {
            _app.Clock.Now += TimeSpan.FromSeconds(seconds);
            seen.Add(data.GetFeaturedGame()!.id);
        }

        Assert.Equal([2, 4, 5, 2, 4], seen);
        // A plain load carries on at 4, whereas ignoring the timers, as after a download, starts
        // again at 2.
        Assert.Equal(4, Prepared(featured: "2,3,4,5").GetFeaturedGame()!.id);
        Assert.Equal(2, Prepared(featured: "2,3,4,5", ignoreTimers: true).GetFeaturedGame()!.id);
    }

    [Theory]
    [InlineData("3", "7,3,1,9", 9, "7,3")]
    [InlineData("2", "7,3,1,9", 2, "7,9,3")]
    [InlineData("", "2,4,5,6,7,8,9,10,11,12,13,3", 4, "2,5,6,7,8,9,10,11,12,13")]
    public void Related_games_put_the_installed_last_and_stand_in_for_a_featured_game(string featured, string related, int chosen, string shown)
    {
        Install(3);
        // Lies past the end of the featured lists used here, which hold one game or none.
        Preferences.SetInt(LibraryData.FEATURED_GAME_INDEX_KEY, 6);
        LibraryData data = Prepared(featured, related);
        // In the first row 3 is installed, so 9 is featured instead and leaves the list; this
        // app's own 1 is dropped and 3 goes last, giving 7,3. In the third, ten places are filled
        // before the installed 3 is reached.
        Assert.Equal((chosen, shown), (data.GetFeaturedGame()!.id, string.Join(',', data.regularStructure.sections[0].games)));
    }

    /// <summary>
    /// Nine games are too few, so the fallback 13,12 is shown in its own order; twelve are cut to
    /// the first ten.
    /// </summary>
    [Theory]
    [InlineData("2,3,4,5,6,7,8,9,10", "13,12")]
    [InlineData("2,3,4,5,6,7,8,9,10,11,12,13", "2,3,4,5,6,7,8,9,10,11")]
    public void The_top_ten_are_ten_or_else_the_fallback(string top, string shown) =>
        Assert.Equal(shown, string.Join(',', Prepared("2", top: top).regularStructure.sections[1].games));

    [Fact]
    public void Later_sort_types_order_only_what_earlier_ones_left_equal()
    {
        Install(6, 8);
        // Games that compare equal keep their given order: 5 and 7, then the installed 6 and 8.
        Assert.Equal(["5768"], Orders(SortType.Uninstalled));
        Assert.Equal(["6857", "6875", "8657", "8675"], Orders(SortType.Installed, SortType.Random));
        // The combined types shuffle just the group they name and leave the other in its given
        // order.
        Assert.Equal(["6857", "8657"], Orders(SortType.InstalledRandom));
        Assert.Equal(["5768", "7568"], Orders(SortType.UninstalledRandom));

        // Collects the different orders seen in 50 runs. If four orders are equally likely, the
        // chance of missing one is about two in a million.
        static IEnumerable<string> Orders(params List<SortType> types) => Enumerable.Range(0, 50).Select(_ => string.Concat(LibraryUtils.SortGameIds([5, 6, 7, 8], types))).Distinct().Order();
    }

    private static LibraryData Read(string json) => JsonRecords.Read<LibraryData>(json)!;

    private static LibraryData Prepared(string featured, string related = "", string top = "", bool ignoreTimers = false)
    {
        LibraryData data = Read($$"""
            {"relatedGames":[{{related}}],"top10Games":[{{top}}],"top10GamesFallback":[13,12],
             "regularStructure":{"featured":{"games":[{{featured}}],"rotationInterval":-5},"sections":[{"type":"RelatedGames"},{"type":"Top10"}]} }
            """);
        // Taken from the running app's catalogue, so that the ids in the lists belong to known
        // games.
        data.games = [.. LibraryDataManager.Instance.CurrentData!.games];
        data.Init(ignoreTimers);
        return data;
    }

    private static void Install(params int[] gameIds)
    {
        // Marks the games as installed for the editor; the resume afterwards lets the manager take
        // in the change.
        Array.ForEach(gameIds, id => Preferences.SetInt(LibraryDataManager.EditorInstalledGameKey + id, 1));
        LibraryDataManager.Instance.OnGameResume();
    }
}
