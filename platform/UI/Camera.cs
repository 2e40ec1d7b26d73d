namespace Zimo.Platform;

/// <summary>A scene's view of the whole screen. Canvases can be bound to it, and then go dark with it.</summary>
public sealed class Camera : Component
{
    /// <summary>The first running camera among the active scene's root objects.</summary>
    public static Camera? Main => Scenes.Active.Roots.Select(root => root.Find<Camera>()).FirstOrDefault(camera => camera is { IsRunning: true });

    /// <summary>Width over height, the same for every camera.</summary>
    public static float Aspect => Screen.Size.X / Screen.Size.Y;
}
