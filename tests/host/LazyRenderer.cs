using System.Diagnostics;
using Zimo.Desktop;

namespace Zimo.TestHost;

/// <summary>Draws only the frames that are grabbed, with the real renderer and no display.</summary>
internal sealed class LazyRenderer : IRenderer, IDisposable
{
    private GameWindow? _window;

    public TimeSpan TimeSpent { get; private set; }

    public bool Prepare(Texture texture) => true;

    public void Show(DrawList frame)
    {
    }

    public Pixels Grab(DrawList frame)
    {
        long start = Stopwatch.GetTimestamp();
        Pixels pixels = (_window ??= GameWindow.OpenOffScreen(new Vector2(64))).Renderer.Grab(frame);
        TimeSpent += Stopwatch.GetElapsedTime(start);
        return pixels;
    }

    public void Dispose() => _window?.Dispose();
}
