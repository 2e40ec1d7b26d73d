namespace Zimo.Platform;

/// <summary>The native functions that every one of our iOS apps carries.</summary>
public interface IIosPlugin
{
    /// <summary>The folder that our apps share, perhaps as a file URL with a trailing "/"; empty when there is none.</summary>
    string AppGroupFolder { get; }

    /// <summary>The language code, "-", the country code.</summary>
    string Culture { get; }

    string CountryCode { get; }

    void RateApp(string fallbackUrl);

    /// <summary>Opens the game that answers the scheme, or its store page when none does.</summary>
    void OpenGame(string urlScheme, string storeLink);

    /// <summary>Shows the store's sheet over the app. Its closing is one of the plugin's messages.</summary>
    void ShowStoreSheet(string storeLink);

    void OpenUrl(string url);

    bool IsGameInstalled(string urlScheme);

    /// <summary>Empty when there is no such entry.</summary>
    string ReadKeychain(string key);

    bool WriteKeychain(string key, string value);

    bool RemoveKeychain(string key);

    void ContactUs();

    /// <summary>Sends the plugin's messages, between frames, until the result is disposed.</summary>
    IDisposable Listen(Action<string> onReachabilityChanged, Action<string> onAppstoreClosed);
}
