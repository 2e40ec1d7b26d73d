using Microsoft.AspNetCore.Http;

namespace Zimo.Service;

/// <summary>The pictures and trailers of the sample games, which ship with the game.</summary>
internal static class SampleMedia
{
    public const string RouteValue = "name";

    public static readonly string PackageFolder = Path.Combine(AppContext.BaseDirectory, "assets");

    private static readonly Dictionary<string, string> ContentTypes = new() { [".png"] = "image/png", [".jpg"] = "image/jpeg", [".mp4"] = "video/mp4", [".mp3"] = "audio/mpeg" };

    /// <summary>A request only picks from this list; it never makes a path.</summary>
    private static readonly Lazy<Dictionary<string, FileInfo>> Files = new(() =>
        new DirectoryInfo(Path.Combine(PackageFolder, "media")) is { Exists: true } folder ? folder.EnumerateFiles().ToDictionary(file => file.Name) : []);

    public static Task Serve(HttpContext http)
    {
        IResult result = Files.Value.TryGetValue($"{http.Request.RouteValues[RouteValue]}", out FileInfo? file) && ContentTypes.TryGetValue(file.Extension, out string? type)
            ? Results.File(file.FullName, type, enableRangeProcessing: true)
            : Results.NotFound();
        return result.ExecuteAsync(http);
    }
}
