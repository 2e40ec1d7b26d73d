namespace Zimo.Platform;

/// <summary>The device's picture gallery.</summary>
public interface IGallery
{
    /// <summary>Saves a picture as a PNG in the background. A failure is logged, and leaves no file behind.</summary>
    /// <param name="name">Without an extension.</param>
    /// <returns>True once the file is whole on the disk; false when the gallery would not or could not take it.</returns>
    Task<bool> BeginSave(Pixels picture, string album, string name);

    /// <summary>Waits for the saves that are under way.</summary>
    void FinishSaves();
}
