using System.Diagnostics;

namespace Zimo.Desktop;

/// <summary>
/// One run of ffmpeg through a file. It sees no address and may open nothing but its pipes. As both of them lead to
/// the game, it ends by itself when the game is killed.
/// </summary>
internal sealed class FfmpegProcess : IDisposable
{
    /// <summary>Larger pictures are scaled down to this width and height.</summary>
    public const int LongestSide = 1280;

    private const int MostSourcePixels = 4096 * 2304;

    private readonly Process _process;
    private readonly CancellationTokenRegistration _killing;

    /// <param name="seeks">For a file whose index is at its end: nothing is decoded until all of it has arrived.</param>
    public FfmpegProcess(string program, VideoFile file, bool seeks, CancellationToken closing)
    {
        _process = Process.Start(new ProcessStartInfo(program, Arguments(seeks)) { RedirectStandardInput = true, RedirectStandardOutput = true, CreateNoWindow = true })!;
        _killing = closing.Register(_process.Kill);
        Output = _process.StandardOutput.BaseStream;
        _ = Feed(file, _process.StandardInput.BaseStream);
    }

    /// <summary>For an <see cref="AviReader"/>.</summary>
    public Stream Output { get; }

    /// <summary>Waits for the program to end.</summary>
    public bool Succeeded()
    {
        _process.WaitForExit();
        return _process.ExitCode == 0;
    }

    public void Dispose()
    {
        _killing.Dispose();
        _process.Kill();
        _process.WaitForExit();
        Output.Dispose();
        _process.Dispose();
    }

    private static string[] Arguments(bool seeks) =>
    [
        "-nostdin", "-loglevel", "quiet", "-threads", "2", "-filter_threads", "1",
        "-format_whitelist", "mov,matroska", "-max_pixels", $"{MostSourcePixels}",
        .. seeks ? (string[])["-protocol_whitelist", "cache,pipe", "-read_ahead_limit", "-1", "-i", "cache:pipe:0"] : ["-protocol_whitelist", "pipe", "-i", "pipe:0"],
        "-map", "0:v:0", "-c:v", "rawvideo", "-pix_fmt", "rgba", "-threads", "1",
        "-vf", $"fps={VideoFrame.PerSecond}:start_time=0,scale='min(iw,{LongestSide})':'min(ih,{LongestSide})':force_original_aspect_ratio=decrease,format=yuv420p",
        "-map", "0:a:0?", "-c:a", "pcm_f32le", "-ac", "2", "-af", $"aresample={Mixer.SampleRate}:async=1:first_pts=0",

        // Pictures are held back for at most a second, in microseconds, while their sound is missing.
        "-max_interleave_delta", "1000000", "-f", "avi", "pipe:1",
    ];

    private static async Task Feed(VideoFile file, Stream input)
    {
        try
        {
            await using (input)
            {
                await file.CopyTo(input);
            }
        }
        catch (IOException)
        {
            // The program has ended, and its output tells how.
        }
    }
}
