/*
 * Reads creatives from JSON and checks the rules on the resulting records: which items survive,
 * which game is shown and when a popup is due. The constructor waits for the catalogue, because
 * the game rules look games up in it. Promotion builds a record through the real parser, and
 * records made one after another share their turn through stored preferences. Tests move the app's
 * clock by hand to reach the exact edge of an interval.
 */
using ZimoCore.Analytics;
using ZimoCore.Creative;
using ZimoCore.Creative.Serializable;
using ZimoCore.Library;
using static Zimo.Tests.CreativeReply;

namespace Zimo.Tests;

/// <summary>Reading creatives, and the rules that live on their records. In the editor a preference says what is installed.</summary>
public sealed class CreativeRecordTests : IDisposable
{
    private const string RotationKey = "ZimoCore_Creative_CrossPromotion_Status_1_9";

    private readonly TestApp _app = TestApp.In("Select", TestSetup.With("--platform", "editor") with { Service = new() });

    public CreativeRecordTests() => _app.WaitForCatalogue();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// A bad item costs only itself, and a bad area only its own field: "middle" becomes BottomLeft
    /// while the order 2 is kept. Type names match in any case. Text that is no JSON gives null,
    /// not an empty list.
    /// </summary>
    [Fact]
    public void Bad_items_are_left_out_and_the_rest_are_read()
    {
        List<CreativeModel> models = CreativeParser.Parse(Of(
            2, null, Item("Banner"), Item("PlayNext"), Item("crosspromotion", "'badgeUrl':null"), Item("CustomUrl", "'widgetAreaType':'middle','widgetAreaTypeOrder':2")))!;
        Assert.Equal([CreativeType.CrossPromotion, CreativeType.CustomUrl], models.Select(model => model.creativeType));
        Assert.Equal(((CreativeWidgetArea.Type.BottomLeft, 2), 2), (models[1].WidgetAreaKey, CreativeManager.Instance.MaxAutoPopsAmount));
        Assert.Equal(
            ["creativeDataItem is null!", "Bad CreativeType!", "No case found for creativeType[PlayNext]", "Failed to parse widgetAreaTypeString[middle]"], _app.TakeErrors());

        Assert.Single(CreativeParser.Parse(Of(0, Item("RateUs", "'id':'one'"), Item("RateUs")))!);
        Assert.Null(CreativeParser.Parse("[oops"));
        Assert.NotEmpty(_app.TakeErrors());
    }

    [Fact]
    public void The_text_table_lasts_until_the_build_changes()
    {
        // Of two texts with one key the first wins, but of two periods for one type the last does,
        // hence "first" and 7. A type without a period gets 300. The second parse brings an empty
        // list, which must not wipe the stored texts.
        CreativeParser.Parse("""
            {"baseData":{"dateModified":"today","localizationTexts":[{"key":"a","value":"first"},{"key":"a","value":"second"}],
             "conversionPeriods":[{"creativeType":"rateus","period":5},{"creativeType":"what","period":6},{"creativeType":"RateUs","period":7}]}}
            """);
        CreativeParser.Parse("""{"baseData":{"localizationTexts":[]}}""");
        _app.Restart();
        CreativeBaseData table = CreativeManager.Instance.CurrentBaseData;
        Assert.Equal(["first", "else", "b"], [table.GetLocalizationText("a"), table.GetLocalizationText("b", "else"), table.GetLocalizationText("b")]);
        _app.ExpectError("No text found for key[b]");
        Assert.Equal((7, 300), (table.GetConversionPeriod(CreativeType.RateUs), table.GetConversionPeriod(CreativeType.CustomUrl)));

        // A stored build number that differs from the running one makes the restart drop the saved
        // table.
        Preferences.SetInt(CreativeManager.Keys.LAST_BUILD_NUMBER, -1);
        _app.Restart();
        Assert.Equal("", CreativeManager.Instance.CurrentBaseData.GetLocalizationText("a"));
    }

    [Fact]
    public void Games_take_turns_and_a_record_keeps_its_choice()
    {
        CrossPromotionData first = Promotion(Games(5, 7, 8));
        List<int?> shown = [first.GetGameToShow()?.gameId];
        // The interval is 100 seconds, and the turn passes on exactly at its end: 5 at 99 seconds,
        // 7 at 100, 8 at 200 and 5 again at 300. Each new record reads the shared turn, while the
        // first one keeps its 5.
        foreach (int seconds in (int[])[99, 1, 100, 100])
        {
            _app.Clock.Now += TimeSpan.FromSeconds(seconds);
            shown.Add(Promotion(Games(5, 7, 8)).GetGameToShow()?.gameId);
            Assert.Equal(5, first.GetGameToShow()?.gameId);
        }

        Assert.Equal([5, 5, 7, 8, 5], shown);
    }

    /// <summary>
    /// A set time far in the future has not run out, so index 4 stays and wraps to 4 mod 3 = 1,
    /// which is game 7. Time 1 is long past, so the turn moves on: 2147483647 mod 3 is 1, and the
    /// next index, 2, is game 8. Adding one to that number before wrapping would overflow.
    /// </summary>
    [Theory]
    [InlineData("""{"lastGameIndex":-4,"lastGameSetTime":9000000000}""", 5)]
    [InlineData("""{"lastGameSetTime":1}""", 5)]
    [InlineData("""{"lastGameIndex":4,"lastGameSetTime":9000000000}""", 7)]
    [InlineData("""{"lastGameIndex":2147483647,"lastGameSetTime":1}""", 8)]
    public void An_odd_stored_turn_still_gives_a_game(string state, int game)
    {
        Preferences.SetString(RotationKey, state);
        Assert.Equal(game, Promotion(Games(5, 7, 8)).GetGameToShow()?.gameId);
    }

    [Fact]
    public void Candidates_are_filtered_and_ordered_and_never_the_featured_game()
    {
        LibraryData catalogue = LibraryDataManager.Instance.CurrentData!;
        catalogue.top10Games = [7, 5];
        Preferences.SetInt(LibraryDataManager.EditorInstalledGameKey + 8, 1);
        _app.PauseAndResume();
        int featured = catalogue.GetFeaturedGame()!.id;

        // The order by downloads follows top10Games, so 7 comes before 5, and 9, which is not in
        // that list, comes ahead of both.
        Assert.Equal([9, 7, 5], Left(Games(5, featured, 9, 7) + ",'orderBy':'Downloads'"));
        Assert.Equal([8], Left(Games(5, 8) + ",'filter':'Installed'"));
        Assert.Empty(Left(Games(8, featured) + ",'filter':'Uninstalled'"));
        Assert.Empty(Left(Games()));
        _app.ExpectError("games == null || games.Length == 0");

        static IEnumerable<int> Left(string fields)
        {
            CrossPromotionData data = Promotion(fields);
            Assert.Same(data.GetGameToShow(), data.GetGameToShow());
            return data.games!.Select(game => game!.gameId);
        }
    }

    [Fact]
    public void A_popup_is_due_only_from_its_sources_and_after_its_cooldown()
    {
        Scenes.Load("Home");
        _app.Frames(1);
        Assert.Equal(SceneName.Selection, AnalyticsManager.Instance.PreviousSceneName);
        Assert.False(Promotion("'showPopupFirst':true,'autoPopSources':['Snapshot']").ShouldShowAutoPopNow());
        Assert.False(Promotion("'autoPopSources':['Selection']").ShouldShowAutoPopNow());

        // An unknown source is passed over and "selection" matches in lower case. The cooldown
        // must be exceeded, not just reached: 600 seconds are too few and 601 are enough.
        CrossPromotionData data = Promotion("'showPopupFirst':true,'autoPopSources':['nowhere','selection'],'autoPopCooldown':600");
        Assert.True(data.ShouldShowAutoPopNow());
        data.OnShowAutoPop();
        _app.Clock.Now += TimeSpan.FromSeconds(600);
        Assert.False(data.ShouldShowAutoPopNow());
        _app.Clock.Now += TimeSpan.FromSeconds(1);
        Assert.True(data.ShouldShowAutoPopNow());
    }

    /// <summary>
    /// The fields must not be empty, since the rotation interval is joined on with a comma.
    /// </summary>
    private static CrossPromotionData Promotion(string fields) =>
        (CrossPromotionData)CreativeParser.Parse(Of(0, Item("CrossPromotion", fields + ",'rotationInterval':100")))![0].data;
}
