namespace Zimo.Desktop;

/// <summary>The machine lacks something that the game cannot start without. The message is one line for the user.</summary>
public sealed class HostException(string message) : Exception(message);
