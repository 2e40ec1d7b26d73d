using ZimoCore;

namespace Zimo.Bench;

/// <summary>A catalogue of 500 games, flung down to its last section and along that to its last game.</summary>
internal static class CatalogueBench
{
    private const int Games = 500;

    /// <summary>In canvas units a second: about ten games.</summary>
    private const float Speed = 4400;

    public static IEnumerable<Figure> Measure()
    {
        using TestApp app = Storefront.Boot(new TestSetup { Service = new() { Catalogue = CataloguePlay.LargeCatalogue(Games) } });
        app.OpenCatalogue();
        ScrollView row = app.Find($"Game{Games}").FindAbove<ScrollView>()!, sections = app.Find("Sections").Get<ScrollView>();

        List<double> frames = [];
        app.FrameTimed += time => frames.Add(time.TotalMilliseconds);
        Fling(sections, new Vector2(0, Speed), () => sections.NormalizedPosition.Y <= 0);
        Fling(row, new Vector2(-Speed, 0), () => row.NormalizedPosition.X >= 1);
        Figure scrolling = new("catalogue.cpu_ms.p99", frames.Percentile(99));

        app.Settle();
        app.Wait(3);
        return [scrolling, new("catalogue.textures_ratio", (double)FileManager.instance.SharedTexturesInMemory / app.PicturesInView())];

        void Fling(ScrollView view, Vector2 velocity, Func<bool> hasArrived)
        {
            while (!hasArrived())
            {
                view.Velocity = velocity;

                // Pictures are read at the pace of the game, not of this loop.
                Runtime.Device.Background.WaitForRunning(ChildProcess.Patience, transfersToo: true);
                app.Frames(1);
            }
        }
    }
}
