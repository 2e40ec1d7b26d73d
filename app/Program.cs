using Zimo.App;
using Zimo.Desktop;
using ZimoCore;

if (args is ["--help"] or ["-h"])
{
    Console.WriteLine(Options.Usage);
    return 0;
}

using var quit = new QuitSignal();
try
{
    var options = Options.Parse(args);

    // Made before the window, so that the window is gone while the service winds down.
    using var cloud = new CloudHost(options, ConsoleLog.Write);

    // Reading the settings takes about as long as opening the window, so the two run side by side.
    var package = FolderPackage.BesideProgram();
    Task<(BuildSettings, DeviceFolder)> reading = Task.Run(() =>
    {
        BuildSettings settings = options.LoadSettings(package);
        return (settings, new DeviceFolder(options.Device ?? DeviceFolder.DefaultRoot, options.AppIdentifier(settings)));
    });
    using GameWindow window = OpenWindow(options.Size, reading);
    (BuildSettings settings, DeviceFolder folder) = reading.GetAwaiter().GetResult();

    Scenes.SceneLoaded += (scene, _) => Log.Info(FormattableString.Invariant($"Scene[{scene.Name}] loaded at {Time.Now:0.00} s"));
    ScreenLoader.OnEndLoadingScreenCallback += _ => Log.Info($"Scene[{Scenes.Active.Name}] arrived");
    Runtime.Start(SalonApp.Device(options, settings, package, folder, window.Renderer) with { Cloud = cloud.Endpoint }, SalonApp.SceneList(settings), SalonApp.Templates);
    window.Show(settings.Main.productName);
    new GameLoop(window, quit).Run(afterFirstPicture: () =>
    {
        Log.Info("First frame shown");
        cloud.Start();
        window.SetIcon(Resources.Require<Sprite>("Icon/icon").Texture.ReadPixels());
    });
    return 0;
}
catch (Exception refusal) when (refusal is UsageException or HostException)
{
    Console.Error.WriteLine(refusal.Message.ReplaceLineEndings(" "));
    return refusal is UsageException ? 2 : 1;
}

static GameWindow OpenWindow(Vector2 size, Task reading)
{
    try
    {
        return GameWindow.Open(size);
    }
    catch (HostException)
    {
        // A mistake on the command line is reported before what the machine lacks.
        reading.GetAwaiter().GetResult();
        throw;
    }
}
