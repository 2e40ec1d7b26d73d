namespace Zimo.Desktop;

/// <summary>The only two ways in which the game hands the user to something outside its process. Both answer whether it started.</summary>
public interface ILauncher
{
    /// <param name="command">A program, then its arguments.</param>
    bool Start(IReadOnlyList<string> command);

    bool Browse(Uri webAddress);
}
