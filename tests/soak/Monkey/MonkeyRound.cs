/*
 * Alternates spells of random play with a walk home, until the asked number of frames has been
 * played. After each walk a random sibling game is installed, which GateWatch then accepts as a
 * started program, and one time in three the game restarts.
 */
using ZimoCore.Library;

namespace Zimo.Soak;

/// <summary>A child plays with an honest service. Any error in the log is a failure.</summary>
internal static class MonkeyRound
{
    private const int LongestSpell = 5000;

    public static void Play(int seed, int frames, Tally tally)
    {
        var random = new Random(seed);
        var session = new Session(Variant.Of(seed), tally);
        var child = new Child(session, random);
        try
        {
            while (session.FramesPlayed < frames)
            {
                // The last spell is cut to the frames that remain.
                child.Play(Math.Min(random.Next(LongestSpell), frames - session.FramesPlayed));
                WayHome.Walk(session, random);
                session.App.InstallGame(random.Pick([.. LibraryDataManager.Instance.CurrentData!.games.Where(IsSibling)]).id, GateWatch.Sibling);
                if (random.OneIn(3))
                {
                    session.Restart();
                }
            }
        }
        finally
        {
            // Counted even when the round fails.
            tally.Count("frames", session.FramesPlayed);
        }
    }

    private static bool IsSibling(LibraryGame game) => !game.IsGameBundle() && game.id != SettingsManager.instance.MainSettings.gameId;
}
