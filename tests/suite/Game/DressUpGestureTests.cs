/*
 * Plays presses, moves and releases on the dress-up pages and checks who gets them and how they
 * end. WardrobePage gives the paths of thumbnails and tells which items are worn and which are
 * taken from the tray; an ItemUser in the app means an item in mid-drag.
 */
namespace Zimo.Tests;

/// <summary>Who gets a gesture on a dress-up page, and how it ends.</summary>
public sealed class DressUpGestureTests : IDisposable
{
    private readonly TestApp _app = SalonPlay.Boot();
    private readonly WardrobePage _clips = WardrobePage.Named("Clips"), _hats = WardrobePage.Named("Hats");

    private int PageIndex => _app.All<SnapScrollRect>().Single().CurrentIndex;

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(0, 30, true)]
    [InlineData(-30, 31, true)]
    [InlineData(0, 400, true)]
    [InlineData(-31, 30, false)]
    [InlineData(0, -30, false)]
    public void The_first_movement_gives_the_whole_gesture_to_the_thumbnail_or_to_the_pager(float x, float y, bool takesItem)
    {
        Vector2 start = _app.TurnTo(_hats.PathOf(5)).Position;
        int page = PageIndex;
        _app.Press(start);
        // Only this movement decides, and the long ones after it, up and then left, must not
        // change the taker. (-30, 31) is just steeper than sideways and goes to the item, (-31,
        // 30) to the pager, as does a move straight down.
        _app.MoveTo(start + new Vector2(x, y), frames: 1);
        _app.MoveTo(start + new Vector2(-30, 600));
        _app.MoveTo(start + new Vector2(-1000, 0));
        Assert.Equal(takesItem ? [5] : [], _hats.Taken);
        Assert.Equal(takesItem ? 1 : 0, _app.All<ItemUser>().Count);

        _app.Release();
        _app.Wait(0.7);
        Assert.Equal(takesItem ? page : page + 1, PageIndex);
        Assert.Empty(_hats.Taken);
    }

    [Fact]
    public void A_tap_only_makes_the_thumbnail_hop()
    {
        SceneObject thumbnail = _app.TurnTo(_hats.PathOf(1));
        Vector2 rest = thumbnail.Position;
        _app.Tap(rest);
        _app.Wait(0.1);
        Assert.True(thumbnail.Position.Y > rest.Y);
        Assert.Equal(1, _app.TimesPlayed("Big Curl"));
        Assert.Empty(_app.All<ItemUser>());
        _app.Wait(1);
        Near.Equal(rest, thumbnail.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pause_or_a_release_beyond_the_screen_ends_a_drag_once(bool byPause)
    {
        _app.Carry(_clips.PathOf(1), 0, 0);
        Interrupt();
        Assert.Equal(byPause ? 1 : 0, _clips.Worn.Count);
        Assert.Empty(_clips.Taken);
        Assert.Empty(_app.All<ItemUser>());

        SceneObject hat = _hats.PutOn(_app, 2);
        _app.Press(hat.Position);
        _app.MoveTo(SalonPlay.OnCharacter(0, 100));
        Interrupt();
        // A hat taken off stays a child of the character and is only made inactive.
        Assert.Same(GamePlayManager.Instance.character, hat.Parent);
        Assert.Equal(byPause, hat.Active);
        Assert.Equal(byPause ? [2] : [], _hats.Taken);

        void Interrupt()
        {
            // A pause ends the drag where the finger is, so the item over the character goes on,
            // and the move and release that follow find nothing to end.
            if (byPause)
            {
                _app.PauseAndResume();
            }

            _app.MoveTo(new Vector2(-300, Screen.Height + 300));
            _app.Release();
        }
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(1)]
    public void Leaving_in_mid_drag_spoils_nothing_for_the_next_visit(double secondsUntilRelease)
    {
        _hats.PutOn(_app, 1);
        _app.Carry(_hats.PathOf(2), 0, 150);
        // Leaves the page with the finger down. The release comes 0.1 or 1 second later, and
        // neither the carried hat nor the worn one may show up in the next visit.
        _app.PressBack();
        _app.MoveTo(SalonPlay.OnCharacter(0, 100), frames: 2);
        _app.Wait(secondsUntilRelease);
        _app.Release();

        _app.PickCharacter(1);
        Assert.Empty(_hats.Worn);
        Assert.Empty(_hats.Taken);
        Assert.Equal("hat_03", _hats.PutOn(_app, 3).Get<Image>().Sprite!.Name);
        Assert.Equal([3], _hats.Taken);
    }
}
