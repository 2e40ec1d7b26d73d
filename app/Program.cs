using Zimo.App;
using Zimo.Desktop;
using ZimoCore;

if (args is ["--help"] or ["-h"])
{
    Console.WriteLine(Options.Usage);
    return 0;
}

try
{
    var options = Options.Parse(args);
    var package = FolderPackage.BesideProgram();
    BuildSettings settings = options.LoadSettings(package);
    var folder = new DeviceFolder(options.Device ?? DeviceFolder.DefaultRoot, options.AppIdentifier(settings));
    using var window = GameWindow.Open(settings.Main.productName, options.Size);

    Scenes.SceneLoaded += (scene, _) => Log.Info($"Scene[{scene.Name}] loaded");
    Runtime.Start(SalonApp.Device(options, settings, package, folder, window.Renderer), SalonApp.SceneList(settings), SalonApp.Templates);
    new GameLoop(window).Run(afterFirstPicture: () =>
    {
        Log.Info("First frame shown");
        window.SetIcon(Resources.Require<Sprite>("Icon/icon").Texture.ReadPixels());
    });
    return 0;
}
catch (Exception refusal) when (refusal is UsageException or HostException)
{
    Console.Error.WriteLine(refusal.Message.ReplaceLineEndings(" "));
    return refusal is UsageException ? 2 : 1;
}
