namespace Zimo.Desktop;

/// <summary>The Android plugin over the device folder. It reaches into another app's data only when both have the same signature.</summary>
public sealed class AndroidPlugin : IAndroidPlugin
{
    private readonly DeviceFolder _device;
    private readonly IInstalledApps _apps;
    private readonly InstalledApp _self;

    public AndroidPlugin(DeviceFolder device, IInstalledApps apps, InstalledApp self, BackgroundWork background)
    {
        (_device, _apps, _self) = (device, apps, self);
        FileProvider = new PublicFileProvider(device, TrustedFilesFolder, background);
        OwnerElection = new OwnerElection(device);
        Keychain = new KeychainApi(device, Path.Combine(device.Root, "keychains"), FilesFolder, TrustedFilesFolder, background);
    }

    public int ApiLevel => 35;

    public string FilesFolder => FilesFolderOf(_self.Identifier);

    public IPublicFileProvider FileProvider { get; }

    public IOwnerElection OwnerElection { get; }

    public IKeychainApi Keychain { get; }

    /// <summary>No store signs an app anew on a desktop, so the rule is the same for all of them.</summary>
    public bool ValidateSignature(string package, bool isAmazon) => _apps.Find(package)?.Signature == _self.Signature;

    private string? TrustedFilesFolder(string package) => ValidateSignature(package, isAmazon: false) ? FilesFolderOf(package) : null;

    private string FilesFolderOf(string package) => Path.Combine(_device.DataFolderOf(package), "files");
}
