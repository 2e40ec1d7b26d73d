/*
 * Writes each log message to standard error, with its level in front.
 */
namespace Zimo.Desktop;

public static class ConsoleLog
{
    public static void Write(LogLevel level, string message) => Console.Error.WriteLine(level switch
    {
        LogLevel.Error => "error: " + message,
        LogLevel.Warning => "warning: " + message,
        _ => "info: " + message,
    });
}
