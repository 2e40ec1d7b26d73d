using Zimo.Service;
using ZimoCore;

namespace Zimo.Bench;

/// <summary>The frames on Home while the catalogue and its pictures arrive, and again when they are all stored. With the samples, none should take more than 16 ms.</summary>
internal static class DownloadsBench
{
    private static readonly TimeSpan UntilNextDownload = TimeSpan.FromHours(1);

    public static IEnumerable<Figure> Measure() => [.. Measure("downloads.samples", null), .. Measure("downloads.games500", CataloguePlay.LargeCatalogue(500))];

    private static IEnumerable<Figure> Measure(string name, string? catalogue)
    {
        // The pictures are held back until the scene has settled.
        using var app = TestApp.In("Home", new TestSetup { Service = new() }, () => RemoteTexturesManager.AllowDownloads = false);
        app.WaitUntil(SceneButtonsCanvasBase.IsReady);
        app.Settle();

        List<double> frames = [];
        app.FrameTimed += time => frames.Add(time.TotalMilliseconds);
        RemoteTexturesManager.AllowDownloads = true;
        app.WaitForCatalogue();
        app.Service.Options = new ServiceOptions { Catalogue = catalogue };
        DownloadAgain();
        Figure[] fetching = [new($"{name}.cpu_ms.p99", frames.Percentile(99)), new($"{name}.longest_frame_ms", frames.Max())];

        frames.Clear();
        DownloadAgain();
        return [.. fetching, new($"{name}.stored.longest_frame_ms", frames.Max())];

        void DownloadAgain()
        {
            app.Clock.Now += UntilNextDownload;
            app.PauseAndResume();
            app.WaitForCatalogue();
        }
    }
}
