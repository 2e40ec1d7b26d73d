/*
 * Covers the row of character cards in the Select scene: which card arrives in front, how taps,
 * drags and flicks move the row, and when a card is chosen. Tests that need a row at rest start
 * from Open, which waits out the arrival; the others set the stored turn or request before the
 * scene loads. AssertInFront is the shared check of where the row has settled.
 */
namespace Zimo.Tests;

public sealed class SelectionTests
{
    private static Vector2 Middle => Screen.Size / 2;

    /// <summary>
    /// Without a request the turn picks the card and moves on: 5 shows card 6 and wraps to 0, 7
    /// counts as 1, and -4 starts again at card 1. A request leaves the turn at 2, even when it
    /// names no card, as 9 does, and card 1 is shown.
    /// </summary>
    [Theory]
    [InlineData(0, null, 1, 1)]
    [InlineData(5, null, 6, 0)]
    [InlineData(7, null, 2, 2)]
    [InlineData(-4, null, 1, 1)]
    [InlineData(2, 5, 5, 2)]
    [InlineData(2, 9, 1, 2)]
    public void Arriving_brings_forward_the_character_asked_for_or_else_the_next_in_turn(int turn, int? requested, int shown, int nextTurn)
    {
        using TestApp app = TestApp.In("Select", before: () =>
        {
            Preferences.SetInt(SelectManager.RotationKey, turn);
            GameSessionData.NextCharacterIndexToFocusOn = requested;
        });
        app.Wait(1.1);

        AssertInFront(app, shown);
        // The request must be gone after one arrival, or it would decide the next one too.
        Assert.Equal((nextTurn, null), (Preferences.GetInt(SelectManager.RotationKey), GameSessionData.NextCharacterIndexToFocusOn));
    }

    [Fact]
    public void One_tap_brings_a_card_forward_and_another_chooses_it_once()
    {
        using TestApp app = Open();
        app.Tap(Middle + new Vector2(650, 0));
        app.Wait(0.5);
        AssertInFront(app, 2);
        Assert.Equal("Select", Scenes.Active.Name);

        app.Tap(Middle);
        // The second tap lands after the choice is made and must not choose again, hence the
        // single "chosen" sound.
        app.Tap(Middle);
        app.WaitForScene("GamePlay");
        Assert.Equal((2, 1), (Preferences.GetInt("character index"), app.Sounds.Count(path => path.Contains("chosen"))));
    }

    /// <summary>
    /// A slow drag of 200 falls back, while the same distance in 4 frames moves on a card. Pulling
    /// right at card 1 stays there, and a hard flick runs on to card 6.
    /// </summary>
    [Theory]
    [InlineData(-200, 60, 1)]
    [InlineData(-500, 60, 2)]
    [InlineData(-200, 4, 2)]
    [InlineData(700, 3, 1)]
    [InlineData(-1400, 2, 6)]
    public void A_drag_or_flick_comes_to_rest_on_a_card_without_choosing_it(float distance, int frames, int shown)
    {
        using TestApp app = Open();
        app.Drag(Middle, Middle + new Vector2(distance, 0), frames);
        app.Wait(0.6);

        AssertInFront(app, shown);
        Assert.Equal("Select", Scenes.Active.Name);
    }

    [Fact]
    public void A_finger_that_catches_the_row_as_it_slides_in_keeps_hold_of_it()
    {
        using TestApp app = TestApp.In("Home", before: () => Preferences.SetInt(SelectManager.RotationKey, 4));
        // With the turn at 4 the row is bound for card 5, so card 1 stays under the finger only if
        // the touch really stops the slide.
        app.Tap("Play");
        app.Wait(0.4);
        app.Press(Middle);
        app.MoveTo(Middle - new Vector2(100, 0), frames: 2);
        app.Wait(1);
        Assert.Equal(Middle.X - 100, app.Find("Character1").Position.X, 10f);

        // The finger is still down; the pause has to let go of the row so that it can settle.
        app.PauseAndResume();
        app.Wait(0.6);
        AssertInFront(app, 1);
        app.Tap("Back");
        app.WaitForScene("Home");
    }

    private static TestApp Open()
    {
        var app = TestApp.In("Select");
        app.Wait(1.1);
        return app;
    }

    private static void AssertInFront(TestApp app, int number)
    {
        SceneObject card = app.Find($"Character{number}");
        Assert.Equal(Middle.X, card.Position.X, 0.5f);
        Assert.Equal(card, app.All<SelectButton>().MaxBy(button => button.Owner.Scale.X)!.Owner);
        // Near its left and right edges the card must be the topmost thing hit, so no neighbour
        // overlaps it.
        Assert.All([card.Children[0].Rect.At(new(0.02f, 0.5f)), card.Children[0].Rect.At(new(0.98f, 0.5f))], edge =>
            Assert.Equal(card, EventSystem.HitAll(card.Children[0].ToWorld(edge))[0].Parent));
    }
}
