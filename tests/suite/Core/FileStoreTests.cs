/*
 * Exercises the file manager's private and shared storage, together with the picture and sound
 * downloads that go through it, on simulated Android, iOS and editor devices. Tests use the
 * manager while a TestApp is running, because Store reads the current static instance. Those about
 * sharing start sibling apps one after another on one Phone, where the earlier app leaves files
 * for the later one. Asynchronous work advances as the app is pumped by WaitUntil or Settle, and
 * its callbacks fill lists, so that a missing or repeated callback shows up as well as a wrong
 * result.
 */
using Zimo.Desktop;

namespace Zimo.Tests;

public sealed class FileStoreTests
{
    /// <summary>
    /// Recognised after a load by its width of 3.
    /// </summary>
    private static readonly byte[] Picture = MediaDecoder.EncodePng(new Pixels(3, 2));

    /// <summary>Forty frames of silence: just over a second.</summary>
    private static readonly byte[] Sound = [.. Enumerable.Repeat<byte[]>([0xFF, 0xFB, 0x90, 0x00, .. new byte[413]], 40).SelectMany(frame => frame)];

    /// <summary>The app "b" is a guest of the owner "a"; "a" itself owns its shared files.</summary>
    public static TheoryData<string, string> Stores => new() { { "android", "a" }, { "android", "b" }, { "ios", "b" }, { "editor", "b" } };

    private static FileManager Store => FileManager.instance;

    [Theory]
    [MemberData(nameof(Stores))]
    public void A_picture_is_downloaded_once_and_loaded_by_every_sibling(string platform, string name)
    {
        int requests = 0;
        // The first request gets the picture and later ones a 404, so a later download that
        // succeeds must have been served from storage.
        using var server = new LoopbackServer(_ => LoopbackServer.Reply(Interlocked.Increment(ref requests) == 1 ? 200 : 404, Picture));
        using var phone = new Phone(platform);
        phone.Run("a");
        using (TestApp first = phone.Start(name))
        {
            Assert.True(Download(first, "set/cat", server.Url, shared: true));
        }

        using TestApp app = phone.Start(name == "a" ? "b" : "a");
        Assert.True(Download(app, "set/cat", server.Url, shared: true));
        List<Texture?> loaded = [];
        // The first two loads overlap and the third follows them, yet the three callbacks must
        // hand out one texture object, which is why Distinct leaves a single entry.
        Store.TryLoadSharedTextureAsync("set/cat", loaded.Add);
        Store.TryLoadSharedTextureAsync("set/cat", loaded.Add);
        app.WaitUntil(() => loaded.Count == 2);
        Store.TryLoadSharedTextureAsync("set/cat", loaded.Add);
        Assert.Equal((1, 3, "SharedTexture_Async_set/cat"), (requests, loaded.Count, Assert.Single(loaded.Distinct())!.Name));

        // Removal from memory destroys the texture handed out before but leaves the file, so the
        // next load builds a new one.
        Store.RemoveSharedTextureFromMemory("set/cat");
        Assert.True(Store.TryLoadSharedTexture("set/cat", out Texture? again));
        Assert.Equal((true, 3), (loaded[0]!.IsDestroyed, again.Width));
        Assert.True(Store.DeleteSharedTexture("set/cat"));
        Assert.False(Download(app, "set/cat", server.Url, shared: true));
        app.ExpectError($"DownloadTexture: error[HTTP 404] uri[{server.Url}]");
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void No_name_leads_outside_its_folder(string platform, string name)
    {
        using var phone = new Phone(platform);
        phone.Run("a");
        using TestApp app = phone.Start(name);
        // The contents are valid, so a refusal turns on the name. Shared sounds are unsupported on
        // Android anyway, yet the error expected there is still the one about the folder.
        Func<string, bool>[] operations =
        [
            file => Store.SaveTextFile(file, "x"), file => Store.TryLoadTextFile(file, out _), file => Store.DeleteTextFile(file),
            file => Store.SaveSharedTextFile(file, "x"), file => Store.TryLoadSharedTextFile(file, out _), file => Store.DeleteSharedTextFile(file),
            file => Store.SaveTexture(file, Picture, true), file => Store.SaveSharedTexture(file, Picture, true), file => Store.SaveSharedAudioClip(file, Sound),
            file => Store.DeleteTexture(file, false), file => Store.DeleteSharedTexture(file, false), file => Download(app, file, "http://127.0.0.1:1", shared: true),
        ];
        // A parent step, one hidden behind a folder, an absolute path, a backslash and a drive
        // letter: names that are special on one system alone must be refused on the others too.
        foreach (string file in new[] { "../keychain.json", "in/../../out", "/tmp/out", @"..\out", "C:out" })
        {
            Assert.All(operations, operation =>
            {
                Assert.False(operation(file));
                app.ExpectError("leads outside its folder");
            });
        }
    }

    [Theory]
    [InlineData("android")]
    [InlineData("ios")]
    public void Private_files_last_and_the_names_list_follows_the_disk(string platform)
    {
        using var app = new TestApp(TestSetup.With("--platform", platform));
        // Saving does not check that bytes form a picture, so torn is accepted here and fails when
        // it is loaded.
        Assert.True(Store.SaveTexture("cat", new Texture(new Pixels(3, 2))) && Store.SaveTexture("cat", Picture, allowOverwrite: true) && Store.SaveTexture("torn", [1, 2]));
        Assert.False(Store.SaveTexture("cat", Picture));
        app.ExpectError("Texture cat already exists!");
        FileManager store = Store;
        Runtime.Device.Background.Run(() => store.SaveTextFile("queue/state", """{"pitch":2}"""));

        app.Restart();
        Assert.True(Utils.TryLoadSerializableClassFromTextFile("queue/state", out AudioConfig? _));
        Assert.Equal((true, false), (Store.TryLoadTexture("cat", out _), Store.TryLoadTexture("torn", out _)));
        // The torn file is still on disk but not on the list; the resume further down brings that
        // to light.
        Assert.Equal("""{"list":["cat"]}""", Preferences.GetString(FileManager.FilesListKey));

        Runtime.Device.Files.Delete(Store.GetTexturePathFromName("cat"));
        // Existence is answered from the list, which is stale after a deletion behind the
        // manager's back. OnGameResume compares it with the disk, drops cat and adds torn.
        Assert.True(Store.TextureExists("cat"));
        Store.OnGameResume();
        Assert.Equal((false, true), (Store.TextureExists("cat"), Store.TextureExists("torn")));
        app.ExpectError("Name cat is in the list but not actually exists!");
        app.ExpectError("Name torn is NOT in the list but actually exists!");
        Assert.Equal((true, false), (Store.DeleteTexture("torn"), Store.TextureExists("torn")));
    }

    [Fact]
    public void A_load_from_the_owner_that_was_stopped_or_refused_can_be_asked_for_again()
    {
        using var phone = new Phone();
        phone.Run("a", () => Store.SaveSharedTexture("cat", [1, 2, 3]));
        using TestApp app = phone.Start("b");
        List<Texture?> loaded = [];
        // Stopping must also forget that cat was being loaded, or the request that follows could
        // be left waiting for a load that will not end.
        Store.TryLoadSharedTextureAsync("cat", _ => Assert.Fail("A discarded load called back"));
        Store.StopAndDiscardAllAsyncOperations();
        Store.TryLoadSharedTextureAsync("cat", loaded.Add);
        app.Settle();
        app.ExpectError("GetTexture2DAsync: texture name[cat.png] authority[rev.idodizero.a.publicfileprovider]");

        // The refusal must not be remembered: once the stored file is a real picture the same name
        // loads, giving null first and width 3 second.
        Store.SaveSharedTexture("cat", Picture, allowOverwrite: true);
        Store.TryLoadSharedTextureAsync("cat", loaded.Add);
        app.Settle();
        Assert.Equal([null, 3], loaded.Select(texture => texture?.Width));
    }

    [Fact]
    public void A_download_fails_for_a_file_address_for_other_bytes_and_when_it_cannot_be_saved()
    {
        using var server = new LoopbackServer(request => LoopbackServer.Reply(200, request.StartsWith("GET /cat", StringComparison.Ordinal) ? Picture : Sound));
        using var app = new TestApp();
        Store.SaveTexture("secret", Picture);
        // The address leads to a picture that exists, so the failure is due to the kind of
        // address.
        Assert.False(Download(app, "cat", "file://" + Store.GetTexturePathFromName("secret")));
        app.ExpectError("Only HTTPS");
        Assert.False(Download(app, "cat", server.Url));
        app.ExpectError("texture2D is null for uri[");
        // A folder at the target path lets the download succeed and makes the write fail.
        Directory.CreateDirectory(Store.GetTexturePathFromName("cat"));
        Assert.False(Download(app, "cat", server.Url + "/cat"));
        app.ExpectError("SaveTexture: Failed! path[");

        List<float?> lengths = [];
        foreach (string url in new[] { server.Url, server.Url + "/cat" })
        {
            // The sound runs just over a second and rounds to 1; the picture bytes at /cat add
            // null.
            Store.StartRoutine(Utils.DownloadAudioClip(url, (clip, _) => lengths.Add(MathF.Round(clip.Length)), () => lengths.Add(null)));
            app.Settle();
        }

        Assert.Equal([1, null], lengths);
        app.ExpectError("Not an MP3 sound");
    }

    [Theory]
    [InlineData("ios", true)]
    [InlineData("editor", true)]
    [InlineData("android", false)]
    public void Sounds_are_shared_everywhere_but_on_Android(string platform, bool supported)
    {
        using var app = new TestApp(TestSetup.With("--platform", platform));
        List<AudioClip?> clips = [];
        Assert.Equal(supported, Store.SaveSharedAudioClip("hello", Sound));
        Store.StartRoutine(Store.TryLoadSharedAudioClip("hello", clips.Add));
        app.Settle();
        Assert.Equal((supported, supported), (Assert.Single(clips) is not null, Store.DeleteSharedAudioClip("hello")));
        Array.ForEach<string>(supported ? [] : ["Save", "TryLoad", "Delete"], verb => app.ExpectError($"{verb}SharedAudioClip: ANDROID NOT SUPPORTED!"));
    }

    /// <summary>
    /// Runs one download to its end. Success counts only when the callback hands back the requested
    /// name, and Assert.Single rejects a routine that reports twice or not at all.
    /// </summary>
    private static bool Download(TestApp app, string name, string url, bool shared = false)
    {
        List<bool> outcomes = [];
        TimedRoutine routine = Store.StartRoutine(Utils.DownloadOrLoadTexture(name, url, stored => outcomes.Add(stored == name), () => outcomes.Add(false), shared));
        app.WaitUntil(() => !routine.IsRunning);
        return Assert.Single(outcomes);
    }
}
