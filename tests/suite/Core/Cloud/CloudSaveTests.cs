/*
 * Checks that saved progress is neither lost nor overwritten when uploads and downloads fail,
 * overlap or come back unreadable. The constructor starts the app and connects the save manager to
 * _progress, which stands for the game's state: uploads read it and downloads write it. _results
 * collects the outcomes in the order in which the calls end. The rule behind most tests is that an
 * upload stays owed, by a mark in the preferences, until it has succeeded itself.
 */
using System.Text;
using ZimoCore.ZimoCloud;

namespace Zimo.Tests;

public sealed class CloudSaveTests : CloudFixture
{
    private const string Upload = "set_game_data", Download = "get_game_data";

    private readonly List<bool> _results = [];
    private string _progress = """{"name":"é"}""";

    public CloudSaveTests()
    {
        Start();
        Connect();
    }

    private static ZimoCloudGameDataManager Saves => Cloud.GameDataManager!;

    /// <summary>
    /// Kept in the preferences, so the debt survives a restart.
    /// </summary>
    private static bool IsUploadOwed => Preferences.HasKey("zimocore_zimocloud_should_send_game_data");

    [Fact]
    public void A_failed_upload_is_made_after_a_restart_and_the_first_download_and_comes_back_on_a_sign_in()
    {
        Script(Upload, "", status: 500);
        Saves.SendGameData(_results.Add);
        // Refused at once, since the upload is still under way. Its false and that of the failed
        // upload are the first two results.
        Saves.GetGameData(_results.Add);
        App.Settle();
        ExpectErrors("GetGameData: IsCloudActionInProgress() is true!");
        Unscript(Upload);

        Restart();
        // The restart dropped the connection made by the constructor, so this call fails until
        // Connect is called again.
        Saves.SendGameData(_results.Add);
        App.ExpectError("ZimoCore.ZimoCloud.ZimoCloudGameDataManager Is Not Initialized!");
        Assert.Equal([false, false, false], _results);

        Connect();
        Resume();
        // The one upload counted is the failed one from before the restart; this resume has made
        // only the download.
        Assert.Equal((1, 1, true), (Sent(Download).Count, Sent(Upload).Count, IsUploadOwed));
        Resume();
        Resume();
        Assert.Equal((1, 2, false), (Sent(Download).Count, Sent(Upload).Count, IsUploadOwed));
        // The save travels as base64 of its UTF-8 text.
        Assert.StartsWith("""{"game_data_version":7,"game_data":"eyJuYW1lIjoiw6kifQ==","device_token":""", FieldsOf(Sent(Upload)[1]).ToJsonString());

        _progress = "lost";
        // A sign-in fetches the save again, which replaces the lost progress.
        User.OnLogin(new Response());
        App.Settle();
        Assert.Equal(("""{"name":"é"}""", false), (_progress, Preferences.HasKey("zimocore_zimocloud_should_get_game_data")));
    }

    [Fact]
    public void An_upload_that_waited_for_another_is_still_owed_when_it_fails()
    {
        Saves.SendGameData(_results.Add);
        Saves.SendGameData(_results.Add);
        // The first upload already has its text, while the waiting one reads the progress when its
        // turn comes. It then finds nothing to send, so there is one request in all.
        _progress = "";
        App.Settle();

        App.ExpectError("gameDataJson is null or empty!");
        Assert.Equal([true, false], _results);
        Assert.Equal((1, true), (Sent(Upload).Count, IsUploadOwed));
    }

    [Fact]
    public void An_upload_that_gave_up_waiting_is_still_owed_when_the_slow_one_succeeds()
    {
        var released = new TaskCompletionSource();
        // Holds the reply back until the test releases it.
        Script(Upload, () => released.Task.Wait(ChildProcess.Patience) ? LoopbackServer.Reply(200, Encoding.UTF8.GetBytes(Ok)) : null);
        Saves.SendGameData(_results.Add);
        Saves.SendGameData(_results.Add);
        // The wait for another action ends after ten seconds: nothing at 9.9, a failure at 10.1.
        App.Wait(9.9);
        Assert.Empty(_results);
        App.Wait(0.2);
        App.ExpectError("IsCloudActionInProgress() is true for more 10 seconds!");

        released.SetResult();
        App.Settle();
        // The second call gives up first, and the later success of the first does not clear the
        // mark.
        Assert.Equal([false, true], _results);
        Assert.True(IsUploadOwed);
    }

    [Fact]
    public void An_upload_that_gave_up_waiting_for_a_download_is_still_owed()
    {
        Script(Download, () => null);
        Saves.SendGameData(_ => Saves.GetGameData());
        Saves.SendGameData(_results.Add);
        // The mark goes when the first upload succeeds, so finding it again below means that the
        // waiting upload set it.
        App.WaitUntil(() => !IsUploadOwed);
        App.Wait(10.1);

        App.ExpectError("for more 10 seconds!");
        Assert.Equal((false, true), (Assert.Single(_results), IsUploadOwed));
    }

    [Fact]
    public void An_unreadable_save_leaves_the_game_alone()
    {
        (string Field, string Error)[] cases =
        [
            ("", "Key doesn't exist"), (",\"game_data\":1", "is not a string"), (",\"game_data\":\"\"", "gameDataString is null or empty)"), (",\"game_data\":\"*\"", "gameDataBase64String[*]"),
            ($",\"game_data\":\"? {User.GetDeviceToken()}\"", "base64String[? ***]"),
        ];
        foreach ((string field, string error) in cases)
        {
            // Each case adds its field to an otherwise good reply. The last one puts the device
            // token into the text, and the error must show stars in its place.
            Script(Download, Ok.Replace("}", field + "}"));
            Saves.GetGameData();
            App.Settle();
            ExpectErrors(error);
            Assert.Equal(("""{"name":"é"}""", false), (_progress, Saves.IsCloudActionInProgress()));
        }
    }

    private void Connect() => ZimoCloudGameDataManager.Init(() => _progress, json => _progress = json);
}
