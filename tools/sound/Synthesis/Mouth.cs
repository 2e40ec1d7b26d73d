namespace Zimo.Sound.Synthesis;

/// <summary>The shape of a child's mouth: its first three formants in hertz, and how much treble it lets out.</summary>
internal sealed record Mouth(double First, double Second, double Third, double Openness = 1)
{
    public static readonly Mouth Ah = new(1050, 1550, 3300);
    public static readonly Mouth Eh = new(720, 2450, 3500);
    public static readonly Mouth Ee = new(420, 3050, 3750);
    public static readonly Mouth Oh = new(620, 1080, 3300);
    public static readonly Mouth Oo = new(450, 950, 3200, 0.7);
    public static readonly Mouth Mm = new(320, 1400, 2900, 0.25);
    public static readonly Mouth Zz = new(300, 2100, 3300, 0.3);

    private const double FourthFormant = 4700;
    private const double NasalHertz = 600;

    // The formants above the fourth are left out; this rise stands in for them, or "ee" would sound like "oo".
    private const double LiftHertz = 1050;

    /// <summary>Moves from shape to shape.</summary>
    public static Func<double, Mouth> Through(params (double Time, Mouth Shape)[] shapes)
    {
        Curve Track(Func<Mouth, double> part) => Curve.Through([.. shapes.Select(key => (key.Time, part(key.Shape)))]);
        var (first, second, third, openness) = (Track(m => m.First), Track(m => m.Second), Track(m => m.Third), Track(m => m.Openness));
        return time => new(first[time], second[time], third[time], openness[time]);
    }

    public double GainAt(double hertz) =>
        Formant(hertz, First) * Formant(hertz, Second) * Formant(hertz, Third) * Formant(hertz, FourthFormant)
        * (1 + Math.Pow(hertz / LiftHertz, 2))
        * (hertz > NasalHertz ? Math.Pow(Openness, Math.Min(1, hertz / NasalHertz - 1)) : 1);

    // Wider than in speech: a high voice has few harmonics, and narrow formants would make single ones whistle.
    private static double Formant(double hertz, double centre) =>
        centre * centre / double.Hypot(centre * centre - hertz * hertz, (140 + 0.07 * centre) * hertz);
}
