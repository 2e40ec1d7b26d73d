using SDL;
using Zimo.Desktop;
using static SDL.SDL3;

namespace Zimo.Bench;

/// <summary>The game's real window inside this process, on a display of its own and never waiting for it.</summary>
internal sealed unsafe class BenchWindow : IDisposable
{
    private readonly VirtualDisplay _display = new();
    private readonly TestSetup _setup;
    private readonly GameWindow _window;
    private readonly SDL_Renderer* _renderer;

    public BenchWindow(TestSetup? setup = null)
    {
        // Native code does not see the variables that .NET sets.
        foreach ((string name, string? value) in _display.Environment)
        {
            SDL_setenv_unsafe(name, value, overwrite: 1);
            SDL_SetEnvironmentVariable(SDL_GetEnvironment(), name, value, overwrite: true);
        }

        _setup = setup ?? new TestSetup();
        _window = GameWindow.Open(_setup.Options.Size);
        _window.Show("Bench");
        using SDLOpaquePointerArray<SDL_Window> windows = SDL_GetWindows()!;
        _renderer = SDL_GetRenderer(windows[0]);
        SDL_SetRenderVSync(_renderer, 0);
    }

    /// <summary>Makes a <see cref="TestApp"/> draw every frame in this window.</summary>
    public TestSetup Setup => _setup with { Device = device => (_setup.Device?.Invoke(device) ?? device) with { Renderer = _window.Renderer } };

    /// <summary>The milliseconds that each of so many frames takes.</summary>
    public static double[] TimeFrames(int count, Action frame) => Samples.Time(count, () =>
    {
        SDL_PumpEvents();
        frame();
    });

    /// <summary>The same for a loop that only hands these quads to SDL: what the machine itself needs for the picture.</summary>
    public double[] TimeBareFrames(int count, DrawList frame)
    {
        using var bare = new BareFrame(_renderer, frame);
        bare.Show();
        return TimeFrames(count, bare.Show);
    }

    public void Dispose()
    {
        _window.Dispose();
        _display.Dispose();
    }
}
