using System.Collections.Immutable;

namespace Zimo.Platform;

/// <summary>Writes a fault to the log together with what the app has noted about itself. Nothing leaves the device.</summary>
public static class CrashReporter
{
    /// <summary>Replaced whole, because a worker thread may be reporting meanwhile.</summary>
    public static ImmutableSortedDictionary<string, string> UserMetadata { get; private set; } = ImmutableSortedDictionary<string, string>.Empty;

    public static void SetUserMetadata(string key, string value) => UserMetadata = UserMetadata.SetItem(key, value);

    internal static void Report(Exception fault) => Log.Error(fault + string.Concat(UserMetadata.Select(entry => $"\n   {entry.Key}[{entry.Value}]")));
}
