/*
 * Checks on real files how preferences, device folders and the gallery come through restarts,
 * failed writes and damaged contents. Preference tests restart a TestApp and read the values back
 * through the static Preferences. The cleaning tests fill folders through Seed with names from the
 * two lists and compare what Names finds afterwards. Changes that must happen while the game is
 * down are handed to Restart as an action.
 */
using Zimo.Desktop;

namespace Zimo.Tests;

public sealed class StorageTests
{
    /// <summary>No system gives a process this id.</summary>
    private const int Gone = int.MaxValue - 1;

    /// <summary>The names that the game gives files in mid-write, here of a process that is gone.</summary>
    private static readonly string[] GameTemporaries = [$"prefs.json.{Gone}-1.tmp", $"probe.{Gone}-12.tmp", $"638000000000000000.png.{Gone}-7.tmp"];

    /// <summary>Some look alike, and the last is being written by a process that is still running.</summary>
    private static readonly string[] NotTheGames =
    [
        $".{Gone}-1.tmp", "a.png", $"a.{Gone}-1.TMP", $"a.{Gone}-1.tmp.bak", $"a.{Gone}-x.tmp", $"a.{Gone}_1.tmp", $"a.{Gone}.tmp", "photo.png.tmp",
        $"a.{Environment.ProcessId}-1.tmp",
    ];

    [Fact]
    public void Preferences_outlast_a_restart_with_their_types()
    {
        using var app = new TestApp();
        Preferences.SetInt("int", -3);
        Preferences.SetFloat("float", 0.1f);
        Preferences.SetFloat("not a number", float.NaN);
        Preferences.SetString("text", "שלום \"\n");
        // Neither this lone half of a surrogate pair nor the NaN is read back; the checks show
        // that they do not spoil the values stored beside them.
        Preferences.SetString("half a character", "\ud83d");
        Preferences.SetInt("gone", 1);
        app.Frames(1);
        Preferences.DeleteKey("gone");
        app.Restart();

        Assert.Equal((-3, 0.1f, "שלום \"\n"), (Preferences.GetInt("int"), Preferences.GetFloat("float"), Preferences.GetString("text")));
        // A key stored with another type gives the default.
        Assert.Equal(9, Preferences.GetInt("text", 9));
        Assert.False(Preferences.HasKey("gone"));
    }

    /// <summary>
    /// The texts are empty, of the wrong root kind, cut off, with a fraction among the ints, and
    /// with a number too large for a float. In the last two "kept" is readable, yet nothing is
    /// taken over.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"ints":{"kept":1""")]
    [InlineData("""{"ints":{"kept":1,"bad":1.5},"floats":{},"strings":{}}""")]
    [InlineData("""{"ints":{"kept":1},"floats":{"bad":1e99},"strings":{}}""")]
    public void Damaged_preferences_are_set_aside_each_time_and_the_game_starts_on_defaults(string damaged)
    {
        using var app = new TestApp();
        string file = new PreferenceFile(Runtime.Device.Files).Location;
        // The second damaged file must get a number of its own and leave the first in place.
        foreach (int time in (int[])[1, 2])
        {
            app.Restart(() => File.WriteAllText(file, damaged));
            app.ExpectError("damaged and was set aside");
            Assert.Equal(damaged, File.ReadAllText($"{file}.damaged-{time}"));
            Assert.False(Preferences.HasKey("kept"));
        }

        app.Restart();
        // The last start on defaults counted 1 and stored it, so this one makes 2.
        Assert.Equal(2, Preferences.GetInt(Loader.LaunchCountKey));
    }

    [Fact]
    public void Preferences_that_could_not_be_saved_are_saved_on_quitting()
    {
        using var app = new TestApp();
        string location = new PreferenceFile(Runtime.Device.Files).Location;
        File.Delete(location);
        // A folder in the file's place makes the save fail.
        DirectoryInfo obstacle = Directory.CreateDirectory(location);
        Preferences.SetInt("kept", 1);
        Preferences.Save();
        app.ExpectError("could not be saved");
        app.ExpectError("could not be saved");

        // The folder must go before the restart, as quitting tries the save again. Delete takes
        // only an empty folder, so it would also fail if something had been left inside.
        obstacle.Delete();
        app.Restart();
        Assert.Equal(1, Preferences.GetInt("kept"));
    }

    [Fact]
    public void At_start_only_the_games_own_temporary_files_of_writes_that_died_are_removed()
    {
        using var app = new TestApp();
        var device = (DeviceFolder)Runtime.Device.Files;
        string[] folders =
        [
            Path.Combine(device.DataFolder, "deep", "er"), device.DataFolderOf("com.other.app"), Path.Combine(app.DeviceFolder, "gallery", Runtime.Device.ProductName),
        ];
        // The folders are filled while the game is down, so the cleaning at the next start is what
        // finds them.
        app.Restart(meanwhile: () => Array.ForEach(folders, Seed));
        Assert.All(folders, folder => Assert.Equal(NotTheGames.Order(StringComparer.Ordinal), Names(folder)));
    }

    [Fact]
    public void At_start_the_gallery_outside_the_device_folder_loses_only_the_games_own_temporary_files_in_its_album()
    {
        using var pictures = new TemporaryFolder();
        string album = pictures["Hair_ Salon"], another = pictures["Hair_ Salon 2"];
        Seed(album);
        Seed(another);
        // Creating the gallery does the cleaning. The colon becomes an underscore in the album's
        // folder name, and the folder whose name merely begins alike keeps its files.
        _ = new FolderGallery(pictures.Path, new DeviceFolder(pictures["device"], "app"), "Hair: Salon");
        Assert.Equal(NotTheGames.Order(StringComparer.Ordinal), Names(album));
        Assert.Equal(GameTemporaries.Length + NotTheGames.Length, Names(another).Count);
    }

    [Fact]
    public void A_write_replaces_the_file_whole_and_leaves_nothing_behind_even_when_it_fails()
    {
        using var root = new TemporaryFolder();
        var files = new DeviceFolder(root.Path, "app");
        string folder = Path.Combine(files.DataFolder, "new"), path = Path.Combine(folder, "file");
        Assert.Null(files.Read(path));
        files.Write(path, [1, 1]);

        // Sharing Delete lets the file be replaced while it is open. The reader still gets the old
        // 1, so the new content came as a new file and was not written over the old.
        using (var reader = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete))
        {
            files.Write(path, [2], durable: true);
            Assert.Equal(1, reader.ReadByte());
        }

        Assert.Equal([2], files.Read(path));
        // The target is a folder, so the write fails, and the next check finds no temporary file
        // anywhere under the root.
        Assert.ThrowsAny<IOException>(() => files.Write(folder, [3]));
        Assert.Equal([path], Directory.GetFiles(root.Path, "*", SearchOption.AllDirectories));
        Assert.Throws<HostException>(() => new DeviceFolder(path, "app"));
    }

    private static void Seed(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (string name in GameTemporaries.Concat(NotTheGames))
        {
            File.WriteAllText(Path.Combine(folder, name), "");
        }
    }

    /// <summary>
    /// Sorted because the file system promises no order.
    /// </summary>
    private static List<string> Names(string folder) => [.. Directory.GetFiles(folder).Select(path => Path.GetFileName(path)).Order(StringComparer.Ordinal)];
}
