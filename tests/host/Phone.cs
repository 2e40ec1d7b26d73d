namespace Zimo.TestHost;

/// <summary>A device on which copies of the game run in turn as sibling apps, each known by a short name.</summary>
public sealed class Phone(string platform = "android") : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public string Root => _folder.Path;

    public static string Id(string name) => name.Contains('.') ? name : "rev.idodizero." + name;

    /// <summary>The name is the app's URL scheme too.</summary>
    public TestSetup Setup(string name, string signature = "Zimo") => TestSetup.With("--device", Root, "--platform", platform) with
    {
        Settings = settings =>
        {
            settings.Main.androidIdentifier = settings.Main.iosIdentifier = Id(name);
            (settings.Main.schemeUrl, settings.Main.signature) = (name, signature);
        },
    };

    /// <summary>Starts an app, and runs it until any import of the keychain has ended.</summary>
    public TestApp Start(string name, string signature = "Zimo")
    {
        var app = new TestApp(Setup(name, signature));
        app.Frames(2);
        app.WaitUntil(() => !AndroidKeycainManager.Exists || AndroidKeycainManager.Instance.IsReady);
        return app;
    }

    public void Run(string name, Action? work = null, string signature = "Zimo")
    {
        using TestApp app = Start(name, signature);
        work?.Invoke();
    }

    public string RecordOf(string name) => Path.Combine(Root, "apps", Id(name) + ".json");

    public string FilesOf(string name) => Path.Combine(Root, "data", Id(name), "files");

    public void Uninstall(string name)
    {
        File.Delete(RecordOf(name));
        Directory.Delete(Path.Combine(Root, "data", Id(name)), recursive: true);
    }

    public void Dispose() => _folder.Dispose();
}
