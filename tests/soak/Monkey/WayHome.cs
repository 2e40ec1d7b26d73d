/*
 * Brings the game back to Home from wherever it stands, then proves that Home works by pressing
 * Play and seeing the game move on. Walk alternates the back key with taps on buttons that look
 * like a way out, and lets frames pass before each look so that the last step can take effect.
 * Once PlayButton finds a button that a touch would reach, CheckHome looks at sound, windows and
 * screen before the tap.
 */
namespace Zimo.Soak;

/// <summary>Wherever the game has been left, the back key and the buttons in view lead to a Home that is heard and can be played.</summary>
internal static class WayHome
{
    private const string Home = "Home";
    private const int MostSteps = 60, FramesOfAStep = 40;

    /// <summary>
    /// These are compared with the start of a target's name, so "Close" would also take a
    /// "CloseButton". In a Message window the name does not matter.
    /// </summary>
    private static readonly string[] WaysOut = [Home, "Back", "Close", "Leave"];

    public static void Walk(Session session, Random random)
    {
        var touchables = new Touchables(session.App, random);
        for (int step = 0; ; step++)
        {
            session.Frames(FramesOfAStep);
            if (PlayButton(session.App) is { } play)
            {
                CheckHome(session);
                Tap(session, play);
                // A tap that neither changes the scene nor starts a load does not end the walk:
                // the next pass looks for the button and checks Home again.
                if (Scenes.Active.Name != Home || ScreenLoader.instance.IsLoadingScreen)
                {
                    session.Tally.Count("returns_home");
                    return;
                }
            }
            else if (step % 2 == 0)
            {
                session.Note("back, to get home");
                Input.ReportBackKey();
            }
            else if (touchables.Choose<IClickTarget>(target => Session.Place == nameof(Message) || WaysOut.Any(target.Name.StartsWith)) is var (target, point))
            {
                session.Note($"tap {target}, to get home");
                Tap(session, point);
            }

            // Steps 0 to 59 may end without success. Step 60 still gets its full try and fails
            // only here.
            session.Require(step < MostSteps, "There is no way to a Home that can be played");
        }
    }

    /// <summary>
    /// Null while a screen loads, when there is not exactly one Play, or when something else would
    /// take the touch at its centre.
    /// </summary>
    private static Vector2? PlayButton(TestApp app) =>
        Session.Place == Home && !ScreenLoader.instance.IsLoadingScreen && app.FindAll("Play") is [var play] && Touchables.Reaches(play.WorldBounds.Center, play)
            ? play.WorldBounds.Center
            : null;

    private static void CheckHome(Session session)
    {
        session.Require(BackgroundMusic.instance.Owner.Get<AudioSource>() is { Mute: false, IsPlaying: true, Volume: > 0 }, "The music is silent");
        session.Require(!SoundManager.instance.AudioSources.Values.Any(channel => channel.Mute), "A sound channel is muted");
        session.Require(!SoundManager.instance.AudioSources.Values.Any(channel => channel is { Loop: true, Clip: not null, IsPlaying: true }), "A sound still loops");
        session.Require(WindowManager.instance.IsBackButtonEnable, "The back key is off");
        session.Require(Screen.Size == session.Size, "The screen is still turned");
    }

    private static void Tap(Session session, Vector2 point)
    {
        Input.ReportPress(point);
        Input.ReportRelease(point);
        session.Frames(FramesOfAStep);
    }
}
