/*
 * Checks how replies for the end of a session are read and what is kept between them. The first
 * tests cover the rotation of cross promotion games, whose state lies in Preferences under a key
 * ending in the record's id. The others cover the parser, the texts that outlive a restart, and
 * the size of the headline. EndSessionParser.Parse also updates EndSessionDataManager, so tests
 * read the manager after parsing.
 */
using ZimoCore.EndSession;
using ZimoCore.EndSession.Serializable;

namespace Zimo.Tests;

public sealed class CardsDataTests
{
    /// <summary>
    /// The 7 at the end is the id that FiveGames sets. If the two differ, the stored state isn't
    /// found.
    /// </summary>
    private const string StateKey = "ZimoCore_EndSession_CrossPromotion_Status_7";
    /// <summary>
    /// In seconds. An age of 599 still keeps the stored games, and 600 moves on to the next ones.
    /// </summary>
    private const int Interval = 600;

    private static EndSessionDataManager Manager => EndSessionDataManager.Instance;

    [Theory]
    [InlineData(2, null, 0, "0,1", "0,1")]
    [InlineData(2, "[3,4]", Interval - 1, "3,4", "3,4")]
    [InlineData(2, "[3,4]", Interval, "0,1", "0,1")]
    [InlineData(2, "[2,3]", Interval, "4,0", "4,0")]
    [InlineData(2, "[6,7]", 0, "1,2", "6,7")]
    [InlineData(2, "[0,2147483647]", Interval, "3,4", "3,4")]
    [InlineData(3, "[3,4]", 0, "3,4,", "3,4")]
    [InlineData(1, "[3,4]", Interval, "0", "0,1")]
    [InlineData(2, "[-3,4]", 0, "0,1", "0,1")]
    [InlineData(2, "[]", Interval, "0,1", "0,1")]
    [InlineData(2, "null", 0, "0,1", "0,1")]
    [InlineData(5, "[3,4]", Interval, "0,1,2,3,4", "3,4")]
    public void Five_games_take_turns(int numOfCards, string? stored, int age, string shown, string storedAfter)
    {
        // After [2,3] come 4 and 0, as the turn wraps at five games. Stored indexes are reduced by
        // the number of games, so 6 and 7 show 1 and 2, and 2147483647 counts as 2 and is followed
        // by 3 and 4. A negative index, an empty list or null starts again at 0. With three cards
        // but two stored indexes, the third game is null, hence the trailing comma in "3,4,". Five
        // cards show all the games and leave the state alone.
        using var app = new TestApp();
        if (stored is not null)
        {
            Preferences.SetString(StateKey, $$"""{"lastGamesIndexes":{{stored}},"lastGameSetTime":{{app.Clock.Now.ToUnixTimeSeconds() - age}}}""");
        }

        CrossPromotionData record = FiveGames(numOfCards);
        Assert.Equal(shown, Shown(record));
        Assert.Contains($"[{storedAfter}]", Preferences.GetString(StateKey));
        // A new record with the same id must reach the same choice from the stored state.
        Assert.Equal(shown, Shown(FiveGames(numOfCards)));

        // A record that has already chosen keeps its games, even when another interval has passed.
        app.Clock.Now += TimeSpan.FromSeconds(Interval);
        Assert.Equal(shown, Shown(record));

        static string Shown(CrossPromotionData record) => string.Join(',', record.GetGamesToShow()!.Select(game => game?.localId));
    }

    [Theory]
    [InlineData(6, "numOfCards > games.Length! numOfCards[6] games.Length[5]")]
    [InlineData(-1, "numOfCards[-1]")]
    public void An_impossible_number_of_cards_gives_none(int numOfCards, string error)
    {
        using var app = new TestApp();
        // The result is null, not an empty list, both above the five games there are and below
        // zero.
        Assert.Null(FiveGames(numOfCards).GetGamesToShow());
        app.ExpectError(error);
    }

    [Fact]
    public void Bad_cards_are_left_out_and_the_rest_are_read()
    {
        using var app = new TestApp();
        // Just one of the five entries is usable: the type is matched without regard to case, so
        // "crosspromotion" counts. The others are null, an unknown type, a known type with no case
        // here, and data that isn't whole JSON.
        List<CardsModel> models = EndSessionParser.Parse("""
            {"id":3,"cards":[null,{"type":"Poster"},{"type":"RateUs","data":"{}"},{"type":"crosspromotion","data":"{\"id\":7}"},{"type":"CrossPromotion","data":"["}]}
            """)!;
        Assert.Equal(7, Assert.Single(models).id);
        Array.ForEach(["cardDataItem is null!", "Bad CardType!", "No case found for cardsModelType[RateUs]"], app.ExpectError);

        Assert.Null(EndSessionParser.Parse("{"));
        // The reply that couldn't be parsed leaves the last good one, with id 3, in place.
        Assert.Equal(3, Manager.LastResponseData!.id);
        app.TakeErrors();
    }

    [Fact]
    public void Dated_texts_are_kept_until_the_next_build()
    {
        int build = 1;
        // The lambda reads the variable when it runs, so raising build changes the version code
        // for the next start.
        using var app = new TestApp(new TestSetup { Settings = settings => settings.Main.bundleVersionCode = build });
        EndSessionParser.Parse(Reply(id: 1, date: "May", title: "Kept"));
        // The undated reply becomes the last response but doesn't replace the stored texts, so
        // "Kept" is what the restart finds.
        EndSessionParser.Parse(Reply(id: 2, date: "", title: "Undated"));
        Assert.Equal(2, Manager.LastResponseData!.id);

        app.Restart();
        Assert.Equal("Kept", Manager.CurrentBaseData.GetLocalizationText("title"));
        app.Restart(() => build++);
        Assert.Equal("", Manager.CurrentBaseData.GetLocalizationText("title"));
    }

    /// <summary>
    /// The replies come in turn, and the size is read after each. Only a tablet reads the language. The template's own
    /// size is that of "fr", so "fr" must follow a language of another size.
    /// </summary>
    [Theory]
    [InlineData("1536x2048", "de", "75")]
    [InlineData("2048x1536", "ru", "80")]
    [InlineData("1152x2048", "de,fr", "60,60")]
    [InlineData("2048x1536", "de,fr", "75,70")]
    [InlineData("1536x2048", "es,en", "75,75")]
    [InlineData("1536x2048", "ru,fr", "80,70")]
    public void The_headline_is_sized_by_screen_and_language(string size, string languages, string fontSizes)
    {
        using TestApp app = PhotoScene.OpenAndWatchIntro(TestSetup.With("--size", size));
        Text headline = app.Find("Sign/Words").Get<Text>();
        List<int> sized = [];
        foreach (string language in languages.Split(','))
        {
            // The reply carries no cards. Just its title and language matter to the headline.
            Manager.ShowCardsModels(EndSessionParser.Parse(Reply(id: 1, date: "May", title: "Mehr", language))!);
            sized.Add(headline.FontSize);
        }

        Assert.Equal(("Mehr", fontSizes), (headline.Value, string.Join(',', sized)));
    }

    /// <summary>
    /// Three dollar signs are needed because the JSON ends in two closing braces, which must stand
    /// as plain text.
    /// </summary>
    private static string Reply(int id, string date, string title, string language = "en") => $$$"""
        {"id":{{{id}}},"snapshotBottomSectionTitleKey":"title",
         "baseData":{"dateModified":"{{{date}}}","languageCode":"{{{language}}}","localizationTexts":[{"key":"title","value":"{{{title}}}"}]}}
        """;

    /// <summary>
    /// Each localId equals the game's position, so the expected strings can be read as indexes.
    /// </summary>
    private static CrossPromotionData FiveGames(int numOfCards) =>
        new() { id = 7, numOfCards = numOfCards, rotationInterval = Interval, games = [.. Enumerable.Range(0, 5).Select(id => new CrossPromotionData.Game { localId = id })] };
}
