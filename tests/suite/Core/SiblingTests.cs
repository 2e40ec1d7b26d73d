namespace Zimo.Tests;

public sealed class SiblingTests
{
    private static string Owner => Preferences.GetString(AndroidFileManager.OwnerKey);

    [Fact]
    public void The_owner_of_the_shared_files_is_elected_uninstalled_and_elected_anew()
    {
        using var phone = new Phone();
        phone.Run("a", () => FileManager.instance.SaveSharedTextFile("notes/day", "one\ntwo\r\n"));
        phone.Run("c");
        using (TestApp app = phone.Start("b"))
        {
            int changes = 0;
            AndroidFileManager.OnChangedSavingFilesAppsPackageAction += () => changes++;
            app.PauseAndResume();
            Assert.True(FileManager.instance.TryLoadSharedTextFile("notes/day", out string? text));
            Assert.Equal((Phone.Id("a"), 0, "one\ntwo\r\n"), (Owner, changes, text));

            phone.Uninstall("a");
            Assert.False(FileManager.instance.SaveSharedTextFile("late", "text"));
            app.ExpectError("does not serve late");

            app.PauseAndResume();
            Assert.Equal((Phone.Id("b"), 1), (Owner, changes));
            Assert.False(FileManager.instance.TryLoadSharedTextFile("notes/day", out _));
        }

        phone.Run("c", () => Assert.Equal(Phone.Id("b"), Owner));
    }

    [Fact]
    public async Task An_app_that_starts_during_an_election_waits_for_its_outcome()
    {
        using var phone = new Phone();
        phone.Run("a");
        string marker = Path.Combine(phone.FilesOf("a"), "SharedFiles", "exists.txt");
        File.Delete(marker);
        IDisposable election = new Desktop.DeviceFolder(phone.Root, Phone.Id("a")).Lock(Path.Combine(phone.Root, "data", "owner-election"));

        // The newcomer makes its own shared folder just before it looks for an owner. The nap only gives one that does not wait the time to go wrong.
        Task slowWinner = Task.Run(() =>
        {
            SpinWait.SpinUntil(() => Directory.Exists(Path.Combine(phone.FilesOf("b"), "SharedFiles")), ChildProcess.Patience);
            Thread.Sleep(100);
            File.WriteAllText(marker, "");
            election.Dispose();
        }, TestContext.Current.CancellationToken);
        phone.Run("b", () => Assert.Equal(Phone.Id("a"), Owner));
        await slowWinner;
    }

    [Fact]
    public void An_app_that_cannot_wait_its_turn_elects_all_the_same()
    {
        using var phone = new Phone();
        Directory.CreateDirectory(Path.Combine(phone.Root, "data", "owner-election.lock"));
        using TestApp app = phone.Start("a");
        app.ExpectError("Elect owner: Failed!");
        Assert.Equal(Phone.Id("a"), Owner);
        Assert.True(File.Exists(Path.Combine(phone.FilesOf("a"), "SharedFiles", "exists.txt")));
    }

    [Fact]
    public void Only_our_signed_apps_with_the_receiver_are_siblings()
    {
        using var phone = new Phone();
        Array.ForEach(["friend", "rev.zimo.farm", "other.maker", "deaf", "torn"], name => phone.Run(name));
        phone.Run("forged", signature: "Somebody");
        using TestApp app = phone.Start("self");
        File.WriteAllText(phone.RecordOf("deaf"), File.ReadAllText(phone.RecordOf("deaf")).Replace("DataReceiver", "Other"));
        File.WriteAllText(phone.RecordOf("torn"), "{}");
        app.PauseAndResume();
        Assert.Equal([Phone.Id("friend"), "rev.zimo.farm"], AndroidZizaDavevOnDeviceGetter.Instance.GetZimoAppsOnDeviceNotThis());
        app.ExpectError("The record of the app rev.idodizero.torn cannot be read");
    }

    [Theory]
    [InlineData("android")]
    [InlineData("ios")]
    public void An_app_with_another_signature_gets_nothing(string platform)
    {
        using var phone = new Phone(platform);
        phone.Run("a", () => Assert.True(KeychainManager.SetString("token", "secret") && FileManager.instance.SaveSharedTextFile("note", "text")));
        using TestApp app = phone.Start("forged", signature: "Somebody");
        Assert.True(string.IsNullOrEmpty(KeychainManager.GetString("token")));
        Assert.False(FileManager.instance.TryLoadSharedTextFile("note", out _));
        Assert.Null(Runtime.Device.Android.Keychain.GetValueFromExternalApp("token", Phone.Id("a")));
        Assert.False(Runtime.Device.Android.FileProvider.CanOpen(Phone.Id("a") + IPublicFileProvider.AuthoritySuffix, "note"));
    }

    [Fact]
    public void Siblings_are_launched_by_their_records_and_only_web_addresses_reach_the_browser()
    {
        using var phone = new Phone("ios");
        phone.Run("farm");
        using TestApp app = phone.Start("salon");
        IInstalledApps apps = Runtime.Device.Apps;
        Assert.Equal((true, false), (IOSDudaRAZ.IsGameInstalled("farm"), IOSDudaRAZ.IsGameInstalled("zoo")));

        IOSDudaRAZ.OpenGameWithInfo("farm", "https://store.example/farm");
        IOSDudaRAZ.OpenUrl("farm://?a.b.c");
        IOSDudaRAZ.OpenGameWithInfo("zoo", "https://store.example/zoo");
        Assert.All(["file:///etc/passwd", "/bin/sh", "--device", "", "zoo://"], url => Assert.False(apps.Open(url)));
        Assert.False(apps.Open("farm://", Phone.Id("salon")) || apps.Launch("../apps/" + Phone.Id("farm")));

        Assert.Equal(["https://store.example/zoo"], app.Launcher.WebAddresses);
        Assert.Equal(
            [(phone.Root, DevicePlatform.IOS, null), (phone.Root, DevicePlatform.IOS, "farm://?a.b.c")],
            app.Launcher.Commands.Select(command => App.Options.Parse(command.SkipWhile(word => word != "--size"))).Select(run => (run.Device, run.Platform, run.LaunchUrl)));
    }

    [Fact]
    public void The_iOS_facade_answers_on_iOS_only()
    {
        using (var ios = new TestApp(TestSetup.With("--platform", "ios", "--locale", "zh-Hant-TW")))
        {
            Assert.Equal(("zh-TW", "TW"), (IOSDudaRAZ.GetCultureInfo(), IOSDudaRAZ.GetCountryCode()));
            Assert.Matches("^var/.*[^/]$", IOSDudaRAZ.GetAppGroupSharedFolder());

            List<NativeEventsReceiver.NetworkStatus> heard = [];
            NativeEventsReceiver.OnReachabilityChangedAction += heard.Add;
            Array.ForEach(["reachableviawifi", "7"], NativeEventsReceiver.Instance.OnReachabilityChanged);
            Assert.Equal([NativeEventsReceiver.NetworkStatus.ReachableViaWiFi, NativeEventsReceiver.NetworkStatus.None], heard);
            ios.ExpectError("Failed to parse NetworkStatus from message[7]");
        }

        using var android = new TestApp();
        Assert.False(NativeEventsReceiver.Exists || IOSDudaRAZ.SetKeychainString("key", "value"));
        android.ExpectError("Current platform is not IOS!");
    }
}
