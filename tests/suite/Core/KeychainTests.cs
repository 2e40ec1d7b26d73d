/*
 * Checks that sibling apps on one device see the same keychain values, and that damaged files,
 * lost files and simultaneous writes do not lose them. Phone runs the apps in turn, and tests
 * reach into their folders to break or remove the stored JSON between steps. Two tests are about
 * real concurrency: one lets two threads write through the stores of two apps, the other starts
 * two child processes that run the same test with WriterVariable set and afterwards reads the keys
 * back as both apps.
 */
namespace Zimo.Tests;

public sealed class KeychainTests
{
    /// <summary>
    /// Its value is the app's name and the device folder joined by a bar, as in a|/some/folder. Its
    /// presence turns the test process into a writer.
    /// </summary>
    private const string WriterVariable = "ZIMO_TEST_KEYCHAIN_WRITER";
    /// <summary>
    /// Also the number of rounds in the race between two threads.
    /// </summary>
    private const int KeysPerWriter = 40;

    public static TheoryData<string> Platforms => ["android", "ios", "editor"];

    [Theory]
    [MemberData(nameof(Platforms))]
    public void Siblings_share_every_change(string platform)
    {
        using var phone = new Phone(platform);
        phone.Run("a", () => Assert.True(KeychainManager.SetString("token", "secret") && KeychainManager.SetFloat("size", 1.5f)));
        phone.Run("b", () =>
        {
            Assert.Equal(("secret", 1.5f), (KeychainManager.GetString("token"), KeychainManager.GetFloat("size")));
            // The second delete returns false because the first has already removed the key.
            Assert.Equal((true, false), (KeychainManager.DeleteKey("size"), KeychainManager.DeleteKey("size")));
            KeychainManager.SetString("token", "newer");
        });

        using TestApp app = phone.Start("a");
        // The size deleted by b reads as 0 in a, and asking for text as an int gives 0 and an
        // error.
        Assert.Equal(("newer", 0f, 0), (KeychainManager.GetString("token"), KeychainManager.GetFloat("size"), KeychainManager.GetInt("token")));
        app.ExpectError("value in key[token] is not an int!");
        // Files with the value may be open to their owner alone. Windows has no such modes, so the
        // check passes there.
        Assert.All(FilesHolding(phone, "newer"), file => Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(file) == (UnixFileMode.UserRead | UnixFileMode.UserWrite)));
    }

    [Theory]
    [MemberData(nameof(Platforms))]
    public void A_damaged_file_is_noticed_after_a_resume_and_set_aside(string platform)
    {
        using var phone = new Phone(platform);
        using TestApp app = phone.Start("a");
        KeychainManager.SetString("token", "secret");
        string file = Assert.Single(FilesHolding(phone, "secret"));
        File.WriteAllText(file, "{\"token\":\"sec");
        // The running app still answers from memory; the cut-off JSON is met when the resume reads
        // the file again.
        Assert.Equal("secret", KeychainManager.GetString("token"));

        app.PauseAndResume();
        Assert.True(string.IsNullOrEmpty(KeychainManager.GetString("token")));
        app.ExpectError("is damaged and was set aside");
        Assert.True(KeychainManager.SetString("token", "again"));
        // The next write made a new file, and the damaged text is kept unchanged beside it.
        Assert.Equal("{\"token\":\"sec", File.ReadAllText(file + ".damaged-1"));

        // Puts an unknown entry, an array with a number too large for a double, in front of the
        // token. That is valid JSON and must not count as damage.
        File.WriteAllText(file, File.ReadAllText(file).Replace("{", "{\"odd\":[1e999],"));
        app.PauseAndResume();
        Assert.Equal("again", KeychainManager.GetString("token"));
    }

    [Fact]
    public void A_lost_store_is_imported_again_past_an_empty_sibling_and_an_early_read_hides_nothing()
    {
        using var phone = new Phone();
        phone.Run("b", () => KeychainManager.SetString("token", "secret"));
        phone.Run("a");
        phone.Run("c");
        // Afterwards b has the one copy of the token. App a has been run but holds nothing, so the
        // import into c must not stop at a.
        Array.ForEach(["a", "c"], name => File.Delete(Path.Combine(phone.FilesOf(name), "keychain.json")));

        using var app = new TestApp(phone.Setup("c"));
        // A read before the store is ready gives null, and that miss must not stick: the same key
        // yields the secret once the import is done.
        Assert.Equal((false, null), (AndroidKeycainManager.Instance.IsReady, KeychainManager.GetString("token")));
        app.WaitUntil(() => AndroidKeycainManager.Instance.IsReady);
        Assert.Equal(("secret", 1), (KeychainManager.GetString("token"), Preferences.GetInt(AndroidKeycainManager.HaveDataKey)));

        Assert.False(KeychainManager.SetString("aes!key", "value"));
        app.ExpectError("can't save key starts with aes!");
    }

    [Fact]
    public void A_write_does_not_pass_a_lost_store_off_as_whole()
    {
        using var phone = new Phone();
        phone.Run("a", () => KeychainManager.SetString("token", "secret"));
        phone.Run("b", () =>
        {
            // The file vanishes while b is running, so the write that follows could leave a new
            // file holding nothing but the key other. The next start must still find the token.
            File.Delete(Path.Combine(phone.FilesOf("b"), "keychain.json"));
            KeychainManager.SetString("other", "value");
        });
        phone.Run("b", () => Assert.Equal("secret", KeychainManager.GetString("token")));
    }

    [Fact]
    public void Two_apps_writing_one_key_at_once_agree_on_its_value()
    {
        using var phone = new Phone();
        string[] ids = [Phone.Id("a"), Phone.Id("b")];
        // The apps run just long enough to hand over their stores, which the threads then use
        // directly.
        IKeychainApi[] stores = [.. ids.Select(id =>
        {
            using TestApp app = phone.Start(id);
            return Runtime.Device.Android.Keychain;
        })];

        using var together = new Barrier(stores.Length);
        Thread[] writers = [new(() => Write(0)), new(() => Write(1))];
        Array.ForEach(writers, writer => writer.Start());
        Array.ForEach(writers, writer => writer.Join());
        // Which writer wins is left open; the two stores must merely agree, key by key.
        Assert.Equal(KeysOf("key").Select(stores[0].GetValue), KeysOf("key").Select(stores[1].GetValue));

        void Write(int writer)
        {
            foreach (string key in KeysOf("key"))
            {
                // The barrier lines the threads up before each key, so that both write the same
                // key at nearly the same moment, 40 times over.
                together.SignalAndWait();
                stores[writer].SetValue(key, ids[writer], [ids[1 - writer]]);
            }
        }
    }

    [Fact]
    public void An_app_that_cannot_store_the_import_reads_through_its_sibling()
    {
        using var phone = new Phone();
        phone.Run("a", () => KeychainManager.SetString("token", "secret"));
        // A folder where the file belongs makes storing impossible. The have-data mark therefore
        // stays 0 and the value is read from a.
        Directory.CreateDirectory(Path.Combine(phone.FilesOf("b"), "keychain.json"));
        using TestApp app = phone.Start("b");
        app.ExpectError("cannot be used");
        Assert.Equal(("secret", 0), (KeychainManager.GetString("token"), Preferences.GetInt(AndroidKeycainManager.HaveDataKey)));
    }

    /// <summary>The two writers are this very test, run again with a variable that names their app.</summary>
    [Fact]
    public void Two_processes_writing_at_once_lose_no_key()
    {
        string[] names = ["a", "b"], platforms = ["android", "ios", "editor"];
        // True in a child process, which writes its keys for the three platforms and returns
        // before it could start children of its own.
        if (Environment.GetEnvironmentVariable(WriterVariable)?.Split('|') is [var writer, var root])
        {
            Array.ForEach(platforms, platform => WriteKeys(writer, root, platform));
            return;
        }

        using var device = new TemporaryFolder();
        string[] arguments = [typeof(KeychainTests).Assembly.Location, "-method", $"*.{nameof(Two_processes_writing_at_once_lose_no_key)}"];
        using ChildProcess first = Start(names[0]), second = Start(names[1]);
        // A failed assertion in a child shows as a non-zero exit code, and the children's output
        // becomes the failure message.
        Assert.True((first.WaitForExit(), second.WaitForExit()) == (0, 0), string.Join('\n', [.. first.Lines, .. second.Lines]));
        foreach (TestSetup setup in platforms.SelectMany(platform => names.Select(name => Setup(name, device.Path, platform))))
        {
            // Three platforms times two apps gives six setups, and each must read the 80 keys of
            // both writers.
            using var app = new TestApp(setup);
            Assert.All(names.SelectMany(KeysOf), key => Assert.Equal(key, KeychainManager.GetString(key)));
        }

        ChildProcess Start(string name) => new("dotnet", arguments, new Dictionary<string, string?> { [WriterVariable] = $"{name}|{device.Path}" });
    }

    private static void WriteKeys(string name, string root, string platform)
    {
        using var app = new TestApp(Setup(name, root, platform));
        app.Frames(5);
        // Neither writer goes on until both apps are on the device, so that their writes overlap
        // instead of following one another.
        Assert.True(SpinWait.SpinUntil(() => Runtime.Device.Apps.All().Count == 2, ChildProcess.Patience));
        app.PauseAndResume();
        Assert.All(KeysOf(name), key => Assert.True(KeychainManager.SetString(key, key)));
    }

    /// <summary>
    /// The platforms get separate folders under the root, so their runs do not mix, while the two
    /// names share a folder and are siblings.
    /// </summary>
    private static TestSetup Setup(string name, string root, string platform) => TestSetup.With("--device", Path.Combine(root, platform), "--platform", platform) with
    {
        Settings = settings => settings.Main.androidIdentifier = settings.Main.iosIdentifier = Phone.Id(name),
    };

    /// <summary>
    /// KeysOf("a") gives a0 to a39, so writers with different names never touch the same key.
    /// </summary>
    private static IEnumerable<string> KeysOf(string name) => Enumerable.Range(0, KeysPerWriter).Select(number => name + number);

    /// <summary>
    /// Searches by content, which spares the tests from knowing where a platform keeps its file.
    /// </summary>
    private static string[] FilesHolding(Phone phone, string text) =>
        [.. Directory.GetFiles(phone.Root, "*.json", SearchOption.AllDirectories).Where(file => File.ReadAllText(file).Contains(text))];
}
