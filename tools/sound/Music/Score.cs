namespace Zimo.Sound.Music;

/// <summary>A piece as it is played: its length and the notes of each player, timed in beats.</summary>
internal sealed record Score(double Tempo, double Beats, IReadOnlyList<Player> Players)
{
    public double Seconds => Beats * 60 / Tempo;
}

/// <param name="Program">The General MIDI instrument, counted from 1, or <see cref="Drums"/>.</param>
/// <param name="Gain">Loudness in decibels against the other players, whatever the instrument's own.</param>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
/// <param name="Ring">Beats that each note sounds past its written end; less than 0 for staccato.</param>
internal sealed record Player(int Program, double Gain, double Pan, double Ring)
{
    public const int Drums = 0;

    public List<Note> Notes { get; } = [];
}

internal sealed record Note(int Key, double Start, double End, int Velocity);
