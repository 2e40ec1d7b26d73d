namespace Zimo.TestHost;

/// <summary>Holds the frame until the real decoder has the next piece, so that video keeps to the manual clock exactly.</summary>
internal sealed class PatientVideoDecoder(IVideoDecoder real) : IVideoDecoder
{
    public IVideoStream? Open(string url) => Patient(real.Open(url));

    public IVideoStream? Open(VideoClip clip) => Patient(real.Open(clip));

    private static PatientStream? Patient(IVideoStream? stream) => stream is null ? null : new PatientStream(stream);

    private sealed class PatientStream(IVideoStream real) : IVideoStream
    {
        public VideoPiece? Read()
        {
            VideoPiece? piece = null;
            SpinWait.SpinUntil(() => (piece = real.Read()) is not null, ChildProcess.Patience);
            return piece;
        }

        public void Dispose() => real.Dispose();
    }
}
