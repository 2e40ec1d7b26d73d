namespace Zimo.Platform;

/// <summary>A video that ships with the game.</summary>
public sealed record VideoClip(byte[] File)
{
    internal static VideoClip? Read(string path) => Runtime.Device.Package.Read($"video/{path}.mp4") is { } file ? new VideoClip(file) : null;
}
