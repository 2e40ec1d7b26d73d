namespace Zimo.App;

/// <summary>The command line is wrong. The message is one line for the user.</summary>
public sealed class UsageException(string message) : Exception(message);
