using System.Text.Json;

namespace Zimo.Desktop;

/// <summary>The phone's package manager: an app is installed while the device folder has a record of it.</summary>
public sealed class AppRegistry(DeviceFolder device, ILauncher launcher) : IInstalledApps
{
    private const string Extension = ".json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private string Folder => Path.Combine(device.Root, "apps");

    /// <exception cref="HostException">The record cannot be written.</exception>
    public void Install(InstalledApp app)
    {
        try
        {
            // The record holds a command that siblings run, so nobody else may change it.
            device.WriteSecret(RecordOf(app.Identifier), JsonSerializer.SerializeToUtf8Bytes(app, Format), durable: false);
        }
        catch (IOException refusal)
        {
            throw new HostException($"The device folder {device.Root} cannot be written: {refusal.Message}");
        }
    }

    public IReadOnlyList<InstalledApp> All()
    {
        try
        {
            return [.. device.List(Folder).Where(name => Path.GetExtension(name) == Extension).Select(name => Find(name[..^Extension.Length])).OfType<InstalledApp>()];
        }
        catch (IOException failure)
        {
            Log.Error($"The installed apps cannot be listed: {failure.Message}");
            return [];
        }
    }

    public InstalledApp? Find(string identifier)
    {
        try
        {
            // The catalogue asks after every game at once, and reading a file that is not there is slow.
            if (!FileNames.StaysInside(identifier) || !device.Exists(RecordOf(identifier)) || device.Read(RecordOf(identifier)) is not { } record)
            {
                return null;
            }

            return JsonSerializer.Deserialize<InstalledApp>(record, Format) is { } app && app.Identifier == identifier && !app.Command.Contains(null)
                ? app
                : throw new JsonException("It does not describe that app.");
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            Log.Error($"The record of the app {identifier} cannot be read: {failure.Message}");
            return null;
        }
    }

    public InstalledApp? FindByScheme(string urlScheme) => All().FirstOrDefault(app => Answers(app, urlScheme));

    public bool Launch(string identifier) => Start(Find(identifier));

    public bool Open(string url, string? identifier = null)
    {
        // A leading scheme also keeps the address from passing for a path or an option.
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? address) || !url.StartsWith(address.Scheme + ":", StringComparison.OrdinalIgnoreCase))
        {
            return false;
        }

        if (identifier is not null)
        {
            return Find(identifier) is { } app && Answers(app, address.Scheme) && Start(app, url);
        }

        return address.Scheme == Uri.UriSchemeHttps || address.Scheme == Uri.UriSchemeHttp ? launcher.Browse(address) : Start(FindByScheme(address.Scheme), url);
    }

    private static bool Answers(InstalledApp app, string urlScheme) => urlScheme.Length > 0 && app.UrlScheme.Equals(urlScheme, StringComparison.OrdinalIgnoreCase);

    private bool Start(InstalledApp? app, params string[] launchUrl) => app is { Command: [{ Length: > 0 }, ..] } && launcher.Start([.. app.Command, .. launchUrl]);

    private string RecordOf(string identifier) => Path.Combine(Folder, identifier + Extension);
}
