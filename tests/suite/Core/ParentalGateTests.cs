/*
 * Tests the two parental gates, one asking for a birth year and one for a product, through
 * WindowManager. Open shows a gate with callbacks that write "right" or "wrong" into _answers, and
 * a test then taps keys or answers. AssertEnded checks that one answer was given, that no window
 * is left and that the queued events came in order. Both opening and closing take time, so the
 * helpers wait before they go on.
 */
using System.Globalization;

namespace Zimo.Tests;

public sealed class ParentalGateTests : IDisposable
{
    private readonly TestApp _app = TestApp.In("Home");
    private readonly List<string> _answers = [];

    private static WindowManager Windows => WindowManager.instance;

    /// <summary>
    /// Empty boxes add nothing, so a cleared gate reads as "".
    /// </summary>
    private string Year => string.Concat(_app.FindAll("Digit").Select(box => box.Get<Text>().Value));

    /// <summary>
    /// Reads the factors from the question: "3x4=" gives 3 and 4.
    /// </summary>
    private int[] Factors => [.. _app.Find("Drill").Get<Text>().Value.TrimEnd('=').Split('x').Select(Number)];

    /// <summary>
    /// The order is that of the buttons, so an index here is also the number in an Answer button's
    /// name.
    /// </summary>
    private List<int> Choices => [.. _app.FindAll("Number").Select(label => Number(label.Get<Text>().Value))];

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The first two pairs sit on the edges of the accepted range: 1906 fails and 1907 passes, 2008
    /// fails and 2007 passes.
    /// </summary>
    [Theory]
    [InlineData("1906", "1907")]
    [InlineData("2008", "2007")]
    [InlineData("0000", "1985")]
    public void A_wrong_year_gets_another_try_and_a_grown_ups_year_passes(string wrong, string right)
    {
        Open(useDate: true);
        SceneObject panel = _app.Find("Panel");
        // The fourth digit completes the year and locks the gate while the mistake is shown. The
        // fifth digit, the undo and the back button must then do nothing until the boxes are
        // cleared.
        Type(wrong + "5");
        _app.Tap("Undo");
        _app.PressBack();
        Assert.Equal(wrong, Year);
        _app.Wait(0.4);
        Assert.Equal(("", 0), (Year, panel.Angle));
        Assert.Empty(_answers);

        // Undo on an empty year must do no harm, and the next one takes back the 3, so the right
        // year starts from nothing.
        _app.Tap("Undo");
        Type("3");
        _app.Tap("Undo");
        Type(right);
        AssertEnded("right", "Opened Date", "Failed Date", "Succeeded Date");

        Open(useDate: true);
        // The panel was looked up before the gate closed, so the same object must come back empty
        // and at its full resting scale.
        Assert.Equal(("", new Vector2(0.7f)), (Year, panel.Scale));
    }

    /// <summary>
    /// Back counts as a failed try in the maths gate, which queues Failed before Closed, but not in
    /// the date gate.
    /// </summary>
    [Theory]
    [InlineData(true, "CloseButton", "wrong", "Opened Date", "Closed Date")]
    [InlineData(true, "back", "wrong", "Opened Date", "Closed Date")]
    [InlineData(false, "CloseButton", "wrong", "Opened Math", "Closed Math")]
    [InlineData(false, "back", "wrong", "Opened Math", "Failed Math", "Closed Math")]
    [InlineData(false, "decoy", "wrong", "Opened Math", "Failed Math", "Closed Math")]
    [InlineData(false, "product", "right", "Opened Math", "Succeeded Math")]
    public void Each_way_out_gives_one_answer_however_often_it_is_taken(bool useDate, string way, string answer, params string[] events)
    {
        Open(useDate);
        // The last arm finds the first choice that is, or is not, the product. With 3x4 and
        // choices 10, 12 and 14, "product" gives Answer1 and "decoy" gives Answer0.
        Action leave = way switch
        {
            "back" => _app.PressBack,
            "CloseButton" => () => _app.Tap(way),
            _ => () => _app.Tap($"Answer{Choices.FindIndex(choice => (choice == Factors[0] * Factors[1]) == (way == "product"))}"),
        };
        leave();
        leave();
        AssertEnded(answer, events);
    }

    [Fact]
    public void Every_question_has_three_different_choices_of_which_one_is_right()
    {
        // Collects where the right choice stood. If the three places are about equally likely, 200
        // openings leave one out with practically no chance.
        HashSet<int> places = [];
        for (int i = 0; i < 200; i++)
        {
            Windows.OpenPerentalControlWithAction(null, useDate: false);
            Assert.All(Factors, factor => Assert.InRange(factor, 2, 5));
            Assert.Equal(3, Choices.Distinct().Count());
            places.Add(Choices.IndexOf(Factors[0] * Factors[1]));
        }

        Assert.Equal([0, 1, 2], places.Order());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Opening_again_forgets_a_right_answer_that_is_still_playing_out(bool useDate)
    {
        Open(useDate);
        if (useDate)
        {
            Type("1980");
        }
        else
        {
            _app.Tap($"Answer{Choices.IndexOf(Factors[0] * Factors[1])}");
        }

        // Opens again before the right answer has been reported. Open waits 0.6 seconds, the time
        // AssertEnded allows for an answer to arrive, so an empty list means that the old callback
        // was dropped.
        Open(useDate);
        Assert.Empty(_answers);
        Assert.NotNull(Windows.GetActiveWindow());
    }

    [Fact]
    public void A_caller_that_fails_does_not_leave_the_gate_over_the_game()
    {
        // The exception comes from the callback after a right year. It must be logged, and the
        // gate must close all the same.
        Windows.OpenPerentalControlWithAction(() => throw new InvalidOperationException("no way on"));
        _app.Frames(1);
        Type("1980");
        _app.Wait(0.4);

        _app.ExpectError("no way on");
        Assert.Null(Windows.GetActiveWindow());
    }

    [Fact]
    public void After_the_screen_turns_the_gates_are_rebuilt_and_still_in_front_of_every_window()
    {
        Windows.GetParentalGateMath();
        Windows.ShowErrorMessage("older");
        ScreenOrientationManager.Instance.EnterLandscape(null);
        _app.WaitUntil(Utils.IsLandscape);
        Windows.OpenWindowWithPerentalControl("Message");
        // Asking for the maths gate after the turn must not make it the active window in place of
        // the open date gate.
        Windows.GetParentalGateMath();
        _app.Frames(1);
        Assert.Same(Windows.GetParentalGateDate(), Windows.GetActiveWindow());
        Type("1980");
        _app.Wait(0.4);

        Assert.Equal(
            ["MessageNoLogo", "Message", "ParentalGateDate_Landscape", "Notification", "ParentalGateMath_Landscape", "ClickBlocker"],
            Windows.Owner.Children.Select(child => child.Name));
    }

    [Theory]
    [InlineData(true, "Bitte Geburtsjahr eingeben")]
    [InlineData(false, "Bitte die richtige Antwort wählen")]
    public void A_gate_speaks_the_language_chosen_since_it_was_last_open(bool useDate, string prompt)
    {
        // The gate is built in the first language here, so the German texts below can only come
        // from refreshing it when it opens again.
        Open(useDate);
        LocalizationManager texts = LocalizationManager.instance;
        texts.SetLanguage(texts.currentCountry, texts.FindLaungaugesBySystem(SystemLanguage.German)[0]);
        Open(useDate);

        Assert.Equal(("Frag einen Erwachsenen", prompt), (_app.Find("Ribbon/Title").Get<Text>().Value, _app.Find("Prompt").Get<Text>().Value));
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private void Open(bool useDate)
    {
        Windows.OpenPerentalControlWithAction(() => _answers.Add("right"), () => _answers.Add("wrong"), useDate);
        // Lets the opening play out before a test taps anything.
        _app.Wait(0.6);
    }

    private void Type(string digits) => digits.ToList().ForEach(digit => _app.Tap($"Key{digit}"));

    private void AssertEnded(string answer, params string[] events)
    {
        const string Prefix = "ParentalGate";

        _app.Wait(0.6);
        // The list is not cleared during a test, so this also catches a second answer.
        Assert.Equal([answer], _answers);
        Assert.Null(Windows.GetActiveWindow());
        // Events of other kinds are skipped and the prefix is cut off, so "ParentalGateOpened
        // Date" is compared as "Opened Date".
        Assert.Equal(events, QueuedEvents.All().Where(line => line.StartsWith(Prefix, StringComparison.Ordinal)).Select(line => line[Prefix.Length..]));
    }
}
