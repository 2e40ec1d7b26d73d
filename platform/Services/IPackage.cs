namespace Zimo.Platform;

/// <summary>The files that ship with the game.</summary>
public interface IPackage
{
    /// <summary>A whole file, or null. Paths use "/" and match without regard to case. Safe on any thread.</summary>
    byte[]? Read(string path);
}
