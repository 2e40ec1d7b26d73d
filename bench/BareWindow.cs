using SDL;
using static SDL.SDL3;

namespace Zimo.Bench;

/// <summary>The least a program can do to show a frame. It runs in a process of its own and loads nothing of the game.</summary>
internal static unsafe class BareWindow
{
    public const string Argument = "--bare-window", Resident = "Resident bytes";

    /// <summary>What the game's window comes to on the virtual display.</summary>
    private const int Width = 761, Height = 1015;

    public static void Show()
    {
        SDL_Window* window;
        SDL_Renderer* renderer;
        bool shown = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            && SDL_CreateWindowAndRenderer("Bare", Width, Height, 0, &window, &renderer)
            && SDL_RenderClear(renderer)
            && SDL_RenderPresent(renderer);
        Console.Error.WriteLine(shown ? GameProcess.FirstFrame : SDL_GetError());
        Console.Error.WriteLine($"{Resident} {Environment.WorkingSet}");
        SDL_Quit();
    }
}
