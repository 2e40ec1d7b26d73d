namespace Zimo.Platform;

/// <summary>The screen the game sees. Its pixels are the world's coordinates, counted from the bottom-left corner.</summary>
public static class Screen
{
    public const int NeverSleep = -1;

    /// <summary>Changes only between frames.</summary>
    public static Vector2 Size { get; private set; }

    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;

    public static IDisplay Display => Runtime.Device.Display;

    /// <summary>The last frame drawn, as a texture of the screen's size. Call it at the end of a frame to get that frame.</summary>
    public static Texture Grab() => new(Runtime.Device.Renderer.Grab(Runtime.LastFrame));

    internal static void Refresh()
    {
        if (Size != Display.Size)
        {
            Size = Display.Size;
            Canvas.FitAll();
        }
    }
}
