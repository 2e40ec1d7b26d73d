namespace Zimo.Platform;

/// <summary>Opens videos without waiting for them. Both methods give null on a device that cannot play video.</summary>
public interface IVideoDecoder
{
    /// <summary>Only HTTPS, or HTTP on this machine; the stream of any other address fails.</summary>
    IVideoStream? Open(string url);

    IVideoStream? Open(VideoClip clip);
}

/// <summary>A video's frames, then its end, then the same again, until it fails or is disposed.</summary>
public interface IVideoStream : IDisposable
{
    /// <summary>Null when the next piece has not arrived yet.</summary>
    VideoPiece? Read();
}

public abstract record VideoPiece;

/// <summary>A picture and the left and right samples that go with it. Both may be reused once the next frame is read.</summary>
public sealed record VideoFrame(Pixels Picture, Vector2[] Sound) : VideoPiece
{
    /// <summary>Every video is decoded at this rate, whatever its own.</summary>
    public const int PerSecond = 30;

    public const int SoundLength = Mixer.SampleRate / PerSecond;
}

public sealed record VideoEnd : VideoPiece;

public sealed record VideoFailure(string Reason) : VideoPiece;
