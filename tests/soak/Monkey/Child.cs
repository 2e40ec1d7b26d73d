/*
 * Plays the game by chance: Play repeats a turn, in which the child either answers an open
 * parental gate or makes one weighted random move, and then waits a little. Gestures are reported
 * to Input, and Pass runs the frames in which the game can react, slipping in a back key or a
 * pause at any of them. Moves are noted in the session along with their points. The scene and the
 * planned length of the visit decide whether ways out are avoided.
 */
namespace Zimo.Soak;

/// <summary>The random player. It touches the game only as a window would.</summary>
internal sealed class Child(Session session, Random random)
{
    private const int FramesBetweenInterruptions = 400;
    private const string Camera = "Snapshot";

    private static readonly string[] WaysOut = ["Home", "Back", Camera];
    /// <summary>
    /// Upper limits in frames. A scene that is not listed gets 0, so the child has no wish to stay
    /// there.
    /// </summary>
    private static readonly Dictionary<string, int> LongestVisits = new() { ["GamePlay"] = 3000, ["Library"] = 1500, ["NewSnapshot"] = 1000 };

    private readonly Touchables _touchables = new(session.App, random);
    private string _scene = "";
    /// <summary>
    /// Counted on the scale of session.FramesPlayed, and drawn anew whenever the active scene
    /// changes.
    /// </summary>
    private int _staysUntil;

    private Vector2 Anywhere => random.PointIn(new Rect(Vector2.Zero, Screen.Size));

    private Vector2 NearTheMiddle => random.PointIn(new Rect(Screen.Size * 0.3f, Screen.Size * 0.45f));

    /// <summary>Without this wish the salon would be left long before its last page.</summary>
    private bool WantsToStay => session.FramesPlayed < _staysUntil && Session.Place == _scene;

    /// <summary>
    /// The last move is always finished, so a few more frames than asked for may be played.
    /// </summary>
    public void Play(int frames)
    {
        for (int end = session.FramesPlayed + frames; session.FramesPlayed < end;)
        {
            if (_scene != Scenes.Active.Name)
            {
                _scene = Scenes.Active.Name;
                // One visit in three has no minimum length. In the salon the others last up to
                // 2999 frames before the child looks for a way out.
                _staysUntil = session.FramesPlayed + (random.OneIn(3) ? 0 : random.Next(LongestVisits.GetValueOrDefault(_scene)));
            }

            if (!TryAnswerGate())
            {
                Move();
            }

            Pass(random.Pick(0, 0, 0, 1, 3, 8, 20, 35));
        }
    }

    private void Move()
    {
        // The limits add up: 26 rolls in 100 are plain taps, and the 12 below them become taps too
        // when the child wants to stay or no camera can be reached.
        switch (random.Next(100))
        {
            case < 12 when !WantsToStay && _touchables.Choose<IClickTarget>(target => target.Name == Camera) is var (_, camera):
                Tap(Note("take a photo", camera));
                break;
            case < 38:
                Tap(Aim<IClickTarget>("tap"));
                break;
            case < 48:
                // Aimed once, so that both taps land on the same point.
                Vector2 point = Aim<IClickTarget>("double-tap");
                Tap(point);
                Pass(random.Next(6));
                Tap(point);
                break;
            case < 55:
                Tap(Note("tap", Anywhere));
                break;
            case < 60:
                Stroke(Aim<IPressTarget>("hold"), framesHeld: random.Next(90));
                break;
            case < 72:
                Vector2 start = Aim<IDragTarget>("flick");
                // Negative x is listed twice and so gets two flicks in five.
                Stroke(start, 0, start + random.Pick(-Vector2.UnitX, -Vector2.UnitX, Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY) * random.Next(30, Screen.Width / 2));
                break;
            case < 82:
                Vector2 thing = Aim<IDragTarget>("carry");
                // Drags the thing 80 along y first, and only then towards the middle.
                Stroke(thing, random.Next(3), thing + new Vector2(0, 80), NearTheMiddle);
                break;
            case < 92:
                // One point in four may lie up to a tenth of the screen beyond its edges: at a
                // width of 240, x runs from -24 to 264.
                Stroke(Note("scribble", NearTheMiddle), 0, [.. Enumerable.Range(0, random.Next(1, 6)).Select(_ => random.OneIn(4) ? Anywhere * 1.2f - Screen.Size * 0.1f : NearTheMiddle)]);
                break;
            case < 94:
                // The wheel report carries no position, so the pointer has to be moved there
                // first.
                Input.ReportMove(Aim<IWheelTarget>("wheel"));
                Input.ReportWheel(new Vector2(random.Next(-3, 4), random.Next(-3, 4)));
                Pass(1);
                break;
            default:
                Interrupt();
                Pass(1);
                break;
        }

        if (Keyboard.TypingArea is not null)
        {
            Keyboard.ReportText(random.Pick("mum@example.org", "aaaa", "שלום", "🙂", "<b>", " "));
            Keyboard.ReportKey(random.Pick(Enum.GetValues<Key>()), shift: random.OneIn(4));
        }
    }

    /// <summary>Now and then a parent helps.</summary>
    private bool TryAnswerGate()
    {
        // Three times in four an open gate is left alone, and Move takes the turn with the gate
        // still up.
        Component? window = WindowManager.instance.GetActiveWindow();
        if (window is not (ParentalGateDate or ParentalGateMath) || !random.OneIn(4))
        {
            return false;
        }

        session.Note("answer the gate");
        IEnumerable<SceneObject> keys = window is ParentalGateMath math
            ? [GateWatch.RightAnswer(math)]
            : "1985".Select(digit => window.Owner.Branch().First(key => key.Name == $"Key{digit}"));
        // The centres are collected before the first tap, because each tap runs frames in which
        // the window may change or close.
        foreach (Vector2 key in keys.Select(key => key.WorldBounds.Center).ToList())
        {
            Tap(key);
        }

        Pass(random.Next(40));
        return true;
    }

    /// <summary>
    /// With nothing suitable in reach, the move is still made, at a random point of the screen.
    /// </summary>
    private Vector2 Aim<T>(string move) => _touchables.Choose<T>(target => !WantsToStay || !WaysOut.Contains(target.Name)) is var (target, point)
        ? Note($"{move} {target}", point)
        : Note(move, Anywhere);

    private Vector2 Note(string move, Vector2 point)
    {
        session.Note($"{move} at {point:0}");
        return point;
    }

    private void Tap(Vector2 point) => Stroke(point, framesHeld: random.Next(4));

    private void Stroke(Vector2 from, int framesHeld, params Vector2[] path)
    {
        Input.ReportPress(from);
        Pass(framesHeld);
        foreach (Vector2 to in path)
        {
            for (int steps = random.Next(1, 12); steps > 0; steps--)
            {
                // Dividing what is left by the steps left gives equal strides that end on the
                // target: from 0 to 90 in three steps goes 30, 60, 90.
                Input.ReportMove(from += (to - from) / steps);
                Pass(1);
            }
        }

        Input.ReportRelease(from);
        Pass(framesHeld == 0 ? 2 : 1);
    }

    /// <summary>Any frame may bring an interruption, and those of a slide far more often.</summary>
    private void Pass(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            // The chance is 1 in 400 for each frame, and 1 in 40 while a screen is loading.
            if (random.OneIn(ScreenLoader.instance.IsLoadingScreen ? FramesBetweenInterruptions / 10 : FramesBetweenInterruptions))
            {
                Interrupt();
            }

            session.Frames(1);
        }
    }

    private void Interrupt()
    {
        // While the child wants to stay, only pauses occur, as the back key could end the visit.
        // Otherwise two interruptions in three are the back key.
        if (!WantsToStay && !random.OneIn(3))
        {
            session.Note("back");
            Input.ReportBackKey();
            return;
        }

        // The clock jumps ahead by up to 200,000 seconds, a little over two days.
        var away = TimeSpan.FromSeconds(random.Pick(0, 1, 1, 60, 60, 3600, 200_000));
        session.Note($"pause for {away}");
        session.App.PauseAndResume(() => session.App.Clock.Now += away);
    }
}
