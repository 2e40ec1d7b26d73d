using System.Diagnostics.CodeAnalysis;

namespace Zimo.Platform;

/// <summary>One test for references that may be unset or may have outlived their scene.</summary>
public static class Aliveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? thing) => thing is { IsDestroyed: false };
}
