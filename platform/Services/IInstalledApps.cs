namespace Zimo.Platform;

/// <summary>The apps on the device, and the ways out of this one.</summary>
public interface IInstalledApps
{
    /// <summary>In order of identifier, this app included. One whose information cannot be read is logged and left out.</summary>
    IReadOnlyList<InstalledApp> All();

    /// <summary>Null when the app is not installed.</summary>
    InstalledApp? Find(string identifier);

    /// <summary>The app that answers a URL scheme, or null.</summary>
    InstalledApp? FindByScheme(string urlScheme);

    /// <returns>False when the app is not installed or would not start.</returns>
    bool Launch(string identifier);

    /// <summary>Opens a web address in the browser, and any other in the app that answers its scheme.</summary>
    /// <param name="identifier">When given, only this app may open the address.</param>
    /// <returns>False when nothing could open it.</returns>
    bool Open(string url, string? identifier = null);
}

/// <param name="Receivers">The class names of its broadcast receivers.</param>
/// <param name="Signature">Names who signed it. Apps share data only when theirs are equal.</param>
/// <param name="Command">The program that starts it, then its arguments.</param>
public sealed record InstalledApp(string Identifier, IReadOnlyList<string> Receivers, string Signature, string UrlScheme, IReadOnlyList<string> Command);
