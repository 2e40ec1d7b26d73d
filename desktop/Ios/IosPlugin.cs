using System.Net.NetworkInformation;
using System.Security.Cryptography;
using System.Text;

namespace Zimo.Desktop;

/// <summary>The iOS plugin over the device folder. Apps with one signature have one app group and one keychain.</summary>
public sealed class IosPlugin(DeviceFolder device, IInstalledApps apps, InstalledApp self, string locale, BackgroundWork background) : IIosPlugin
{
    private const int TeamDigits = 16;

    private bool _isStoreOpen;

    public string AppGroupFolder => $"file:///private/{IosFiles.AppGroups}/{Team}/";

    /// <summary>A phone's always names a country. A desktop's locale that names none counts as no culture, not as a broken one.</summary>
    public string Culture => CountryCode == "" ? "" : $"{locale.Split('-')[0]}-{CountryCode}";

    public string CountryCode => locale.Split('-') is [_, .., { Length: 2 } country] ? country : "";

    /// <summary>Stands for the signature, which may be any text, in file names.</summary>
    private string Team => field ??= Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(self.Signature)))[..TeamDigits];

    private KeychainFile Keychain => field ??= new KeychainFile(device, Path.Combine(device.Root, "keychains", Team + ".json"));

    /// <summary>A desktop has no rating sheet, so the link always serves.</summary>
    public void RateApp(string fallbackUrl) => OpenStore(fallbackUrl);

    public void OpenGame(string urlScheme, string storeLink)
    {
        if (apps.FindByScheme(urlScheme) is not { } game || !apps.Launch(game.Identifier))
        {
            OpenStore(storeLink);
        }
    }

    public void ShowStoreSheet(string storeLink) => OpenStore(storeLink);

    public void OpenUrl(string url) => Open(url);

    public bool IsGameInstalled(string urlScheme) => apps.FindByScheme(urlScheme) is not null;

    public string ReadKeychain(string key) => Keychain.Get(key) ?? "";

    public bool WriteKeychain(string key, string value) => Keychain.Set(key, value);

    public bool RemoveKeychain(string key) => Keychain.Remove(key);

    public void ContactUs() => Log.Info("This device has no contact sheet");

    public IDisposable Listen(Action<string> onReachabilityChanged, Action<string> onAppstoreClosed)
    {
        Runtime.PauseChanged += OnPauseChanged;
        try
        {
            NetworkChange.NetworkAvailabilityChanged += OnNetworkChanged;
        }
        catch (NetworkInformationException refusal)
        {
            Log.Warning($"The network cannot be watched: {refusal.Message}");
        }

        return new Subscription(() =>
        {
            Runtime.PauseChanged -= OnPauseChanged;
            NetworkChange.NetworkAvailabilityChanged -= OnNetworkChanged;
        });

        void OnNetworkChanged(object? sender, NetworkAvailabilityEventArgs network) =>
            background.Post(() => onReachabilityChanged(network.IsAvailable ? "ReachableViaWiFi" : "NotReachable"));

        // The store is a page in the browser; coming back from it is what closes it.
        void OnPauseChanged(bool paused)
        {
            if (!paused && _isStoreOpen)
            {
                _isStoreOpen = false;
                background.Post(() => onAppstoreClosed(""));
            }
        }
    }

    private void OpenStore(string link) => _isStoreOpen = Open(link);

    private bool Open(string url)
    {
        bool opened = apps.Open(url);
        if (!opened)
        {
            Log.Warning($"Nothing on this device opens {url.Split('?')[0]}");
        }

        return opened;
    }

    private sealed class Subscription(Action end) : IDisposable
    {
        public void Dispose() => end();
    }
}
