namespace Zimo.Platform;

/// <summary>Everything outside the process, as the host supplies it.</summary>
public sealed record DeviceServices
{
    public required DevicePlatform Platform { get; init; }

    /// <summary>The app's name, as the user sees it.</summary>
    public required string ProductName { get; init; }

    /// <summary>The package id on Android, the bundle id on iOS.</summary>
    public required string AppIdentifier { get; init; }

    public required string Model { get; init; }

    /// <summary>What its owner calls the device.</summary>
    public required string DeviceName { get; init; }

    /// <summary>The operating system's name and version.</summary>
    public required string OperatingSystem { get; init; }

    /// <summary>A language and a country, such as "he-IL".</summary>
    public required string Locale { get; init; }

    /// <summary>The address the app was started with, if any.</summary>
    public string? LaunchUrl { get; init; }

    /// <summary>May complete some time after the first frame, with null when there is no service to reach. It never fails.</summary>
    public Task<CloudEndpoint?> Cloud { get; init; } = Task.FromResult<CloudEndpoint?>(null);

    public required IDisplay Display { get; init; }
    public required IRenderer Renderer { get; init; }
    public required IPackage Package { get; init; }
    public required IMediaDecoder Decoder { get; init; }
    public required IVideoDecoder Video { get; init; }
    public required ITextEngine Text { get; init; }
    public required IPreferenceFile PreferenceFile { get; init; }
    public required IFiles Files { get; init; }
    public required IHttpClient Http { get; init; }
    public required BackgroundWork Background { get; init; }
    public required IInstalledApps Apps { get; init; }
    public required IStoreReview StoreReview { get; init; }
    public required IAndroidPlugin Android { get; init; }
    public required IIosPlugin Ios { get; init; }
    public required IGallery Gallery { get; init; }
    public required IWebBrowser WebBrowser { get; init; }
    public required TimeProvider Clock { get; init; }
    public required Random Random { get; init; }
    public required Mixer Mixer { get; init; }

    /// <summary>Receives every log line, from any thread.</summary>
    public required Action<LogLevel, string> Log { get; init; }
}

public enum DevicePlatform
{
    Android,
    IOS,
    Editor,
}
