/*
 * Decodes a video over and over into a short queue that the player polls. Run fetches the file
 * once and calls DecodeOnce for each pass, which fills _ready, and Read takes pieces out without
 * waiting. Frames go round in a circle: Read lends one out and moves the one lent before to
 * _spare, where NewFrame picks it up. Disposal, the timer and a failure all cancel _closing, which
 * kills the program and stops the thread.
 */
using System.Collections.Concurrent;
using System.ComponentModel;

namespace Zimo.Desktop;

/// <summary>Decodes on a thread of its own, a few frames ahead of the player, and begins again at the end so that a loop has no gap.</summary>
internal sealed class VideoStream : IVideoStream
{
    private const int FramesAhead = 10;

    private readonly BlockingCollection<VideoPiece> _ready = new(FramesAhead);
    private readonly ConcurrentQueue<VideoFrame> _spare = [];

    /// <summary>Cancelled on disposal, and by its timer when a picture takes too long.</summary>
    private readonly CancellationTokenSource _closing = new();

    private readonly string _program;
    private readonly TimeSpan _patience;
    private volatile VideoFailure? _failure;
    private VideoFrame? _lent;

    public VideoStream(string program, Func<CancellationToken, VideoFile> fetch, TimeSpan patience)
    {
        (_program, _patience) = (program, patience);
        new Thread(() => Run(fetch)) { IsBackground = true, Name = "Video" }.Start();
    }

    /// <summary>
    /// Null while nothing is ready. A frame may be used only until the next one is read, as its
    /// buffers are then filled again.
    /// </summary>
    public VideoPiece? Read()
    {
        // Looked at first, so that the frames before a failure are all shown.
        VideoFailure? failure = _failure;
        if (!_ready.TryTake(out VideoPiece? piece))
        {
            return failure;
        }

        if (piece is VideoFrame frame && Interlocked.Exchange(ref _lent, frame) is { } returned)
        {
            _spare.Enqueue(returned);
        }

        return piece;
    }

    public void Dispose() => _closing.Cancel();

    private void Run(Func<CancellationToken, VideoFile> fetch)
    {
        try
        {
            VideoFile file = fetch(_closing.Token);
            bool seeks = false;
            while (true)
            {
                (bool hadPictures, bool succeeded) = DecodeOnce(file, seeks);
                // A killed program looks like one whose output has ended, so without this check a
                // cancelled pass would be taken for a damaged file.
                _closing.Token.ThrowIfCancellationRequested();
                if (file.Failure is null && hadPictures && succeeded)
                {
                    _ready.Add(new VideoEnd(), _closing.Token);
                }
                else if (file.Failure is null && !hadPictures && !seeks)
                {
                    // A whole file that gave no picture gets a second try with seeking, as its
                    // index may be at the end. If that gives none either, the video has failed.
                    seeks = true;
                }
                else
                {
                    throw new InvalidDataException(file.Failure ?? "it is damaged, or neither MP4 nor WebM");
                }
            }
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or Win32Exception or OperationCanceledException)
        {
            // The token must be looked at before the next line cancels it, or each failure would
            // be blamed on missing pictures.
            _failure = new VideoFailure(_closing.IsCancellationRequested ? "its pictures have stopped coming" : failure.Message);
            // Also stops a download that is still running.
            _closing.Cancel();
        }
    }

    private (bool HadPictures, bool Succeeded) DecodeOnce(VideoFile file, bool seeks)
    {
        _closing.Token.ThrowIfCancellationRequested();
        using var process = new FfmpegProcess(_program, file, seeks, _closing.Token);
        var reader = new AviReader(process.Output, NewFrame);
        bool hadPictures = false;
        _closing.CancelAfter(_patience);
        while (reader.Read() is { } frame)
        {
            hadPictures = true;

            // A paused player may keep the decoder waiting for as long as it likes.
            _closing.CancelAfter(Timeout.InfiniteTimeSpan);
            _ready.Add(frame, _closing.Token);
            _closing.CancelAfter(_patience);
        }

        // The timer still runs here, so a program that hangs after its last picture is killed as
        // well.
        bool succeeded = process.Succeeded();
        // Stopped before Run adds the end piece, which may have to wait for a paused player.
        _closing.CancelAfter(Timeout.InfiniteTimeSpan);
        return (hadPictures, succeeded);
    }

    /// <summary>
    /// A spare still holds its old picture and sound, and AviReader overwrites both.
    /// </summary>
    private VideoFrame NewFrame(int width, int height) =>
        _spare.TryDequeue(out VideoFrame? spare) ? spare : new VideoFrame(new Pixels(width, height), new Vector2[VideoFrame.SoundLength]);
}
