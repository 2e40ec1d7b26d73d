namespace Zimo.Platform;

/// <summary>One of the sounds that the mixer sums.</summary>
internal interface IVoice
{
    /// <summary>Loudness changes over about 10 ms, so that stopping and muting do not click.</summary>
    const float GainStep = 100f / Mixer.SampleRate;

    /// <summary>By the game's clock.</summary>
    bool IsOver(double time);

    /// <summary>Adds itself to the output, and says whether anything is left of it.</summary>
    bool MixInto(Span<Vector2> output);
}
