namespace Zimo.Desktop;

/// <summary>Plays video with the ffmpeg program, if the machine has it.</summary>
/// <param name="searchPath">The folders to look for it in, written like PATH.</param>
public sealed class FfmpegDecoder(string? searchPath) : IVideoDecoder
{
    private readonly Lazy<string?> _program = new(() => Find(searchPath ?? ""));

    public FfmpegDecoder()
        : this(Environment.GetEnvironmentVariable("PATH"))
    {
    }

    /// <summary>How long a video may take over one picture before it counts as broken.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(30);

    public IVideoStream? Open(string url) => Open(closing => VideoFile.Download(url, closing));

    public IVideoStream? Open(VideoClip clip) => Open(_ => VideoFile.Of(clip.File));

    private static string? Find(string searchPath)
    {
        string name = OperatingSystem.IsWindows() ? "ffmpeg.exe" : "ffmpeg";
        string? program = searchPath.Split(Path.PathSeparator).Where(Path.IsPathFullyQualified).Select(folder => Path.Combine(folder, name)).FirstOrDefault(File.Exists);
        if (program is null)
        {
            Log.Info("Playing without video: ffmpeg is not installed");
        }

        return program;
    }

    private VideoStream? Open(Func<CancellationToken, VideoFile> fetch) => _program.Value is { } program ? new VideoStream(program, fetch, Patience) : null;
}
