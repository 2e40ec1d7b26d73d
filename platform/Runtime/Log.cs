/*
 * Passes each message with its level to the host's device, so Runtime.Start must have set the
 * device first.
 */
namespace Zimo.Platform;

public static class Log
{
    public static void Info(string message) => Runtime.Device.Log(LogLevel.Info, message);

    public static void Warning(string message) => Runtime.Device.Log(LogLevel.Warning, message);

    public static void Error(string message) => Runtime.Device.Log(LogLevel.Error, message);
}

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
