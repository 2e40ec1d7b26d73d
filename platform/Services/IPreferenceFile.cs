namespace Zimo.Platform;

/// <summary>Where the preferences are kept between runs.</summary>
public interface IPreferenceFile
{
    /// <summary>The stored text, or null when there is none yet.</summary>
    /// <exception cref="IOException">It is there but cannot be read.</exception>
    string? Read();

    /// <summary>Moves a damaged file out of the way without destroying it.</summary>
    void SetAside();

    /// <summary>Replaces the stored text, whole or not at all, without holding up the frame.</summary>
    void BeginWrite(string text);

    /// <summary>Returns once the last text is on disk, or has failed to get there.</summary>
    void FinishWrites();
}
