/*
 * Checks the measurements against fixed limits and yields one sentence for each broken rule,
 * ordered by sound and then by rule. Two rules compare a sound with the levels of the effects, so
 * the whole set must be passed in at once.
 */
namespace Zimo.Sound.Output;

/// <summary>What keeps the game gentle on small ears. All limits are in decibels.</summary>
internal static class Rules
{
    private const double MaxPeak = -3, MaxTreble = -24, MaxEdge = -36, MaxEffectSpread = 6, MusicUnderEffects = 10;

    public static IEnumerable<string> BrokenBy(IReadOnlyList<Measurement> sounds)
    {
        // With effects at -17 and -24, the second lies 7 below the loudest and is named. Music
        // needs at least one effect to be judged against, since Average throws on an empty array.
        double[] effects = [.. sounds.Where(sound => !sound.IsMusic).Select(sound => sound.Level)];
        (string Fault, Func<Measurement, bool> Has)[] rules =
        [
            ("peaks too high", sound => sound.Peak >= MaxPeak),
            ("is too bright", sound => sound.Treble > MaxTreble),
            ("clicks at an end", sound => sound.Edge > MaxEdge),
            ("is too far below the loudest effect", sound => !sound.IsMusic && sound.Level < effects.Max() - MaxEffectSpread),
            ("is too loud under the effects", sound => sound.IsMusic && sound.Level > effects.Average() - MusicUnderEffects),
        ];
        return from sound in sounds from rule in rules where rule.Has(sound) select $"{sound.Name} {rule.Fault}.";
    }
}
