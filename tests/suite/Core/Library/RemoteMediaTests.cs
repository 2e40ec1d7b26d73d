/*
 * Tests remote picture downloads, shared picture storage, picture fades and the video mute button
 * against a network that the test controls. The test class is the app's HTTP client: Send parks a
 * request in _asked under its URL, and Answer or a direct SetResult completes it later, so the
 * order of replies is part of the test. Picture n has the URL "n" and is answered with a PNG n
 * pixels wide and one high, which lets a test tell from the width which picture is shown.
 * Callbacks write to _notes, whose order is asserted.
 */
using System.Collections.Concurrent;
using ZimoCore.MediaGeneric;
using ZimoCore.RemoteTexturesGC;
using static ZimoCore.RemoteTexturesManager;

namespace Zimo.Tests;

/// <summary>Pictures are addressed by their width, and each arrives when the test says so.</summary>
public sealed class RemoteMediaTests : IHttpClient, IDisposable
{
    /// <summary>
    /// Requests are looked up by URL while WaitUntilAsked blocks the test thread, so the table has
    /// to accept entries from other threads.
    /// </summary>
    private readonly ConcurrentDictionary<string, TaskCompletionSource<HttpReply>> _asked = [];
    private readonly List<string> _notes = [];
    private readonly TestApp _app;

    public RemoteMediaTests() =>
        _app = TestApp.In("Empty", new TestSetup { Scenes = [EmptyCanvas.Scene("Empty")], Device = device => device with { Http = this } });

    private static SceneObject Root => Scenes.Active.Roots[0].Children[0];

    /// <summary>
    /// A second request for a URL replaces the first entry, so only the newest can be answered.
    /// Cancelling ends the caller's wait but leaves the stored source open, which is why a test can
    /// still set a reply for a discarded download without an exception.
    /// </summary>
    Task<HttpReply> IHttpClient.Send(HttpRequest request, CancellationToken cancellation) => (_asked[request.Url] = new()).Task.WaitAsync(cancellation);

    public void Dispose()
    {
        // Releases whatever still waits before the app is disposed. TrySetResult is needed because
        // SetResult would throw on requests that were already answered.
        _asked.Values.ToList().ForEach(pending => pending.TrySetResult(new HttpReply(200, [])));
        _app.Dispose();
    }

    [Fact]
    public void Ten_run_at_a_time_and_one_that_is_wanted_jumps_the_queue()
    {
        // The second 3 is turned down at once with AlreadyInProgress. Of the 25 others, 1 to 10
        // start and 11 to 25 queue.
        Download([.. Enumerable.Range(1, 25), 3]);
        Instance.PutOnTopOfTheDownloadRequestsQueueIfInQueue(Name(20));
        Instance.RequestTexture("2", name => _notes.Add(name), () => _notes.Add("gave up"));
        // 99 was never queued, so its failure callback runs straight away, ahead of the notes for
        // 2.
        Instance.RequestTexture("99", name => _notes.Add(name), () => _notes.Add("never asked for"));
        Answer(2);
        _app.Frames(2);
        Array.ForEach([.. Enumerable.Range(1, 10), 20], WaitUntilAsked);
        // Ten first requests plus 20, which took the place that 2 freed ahead of 11.
        Assert.Equal(11, _asked.Count);
        Assert.Equal(["3 AlreadyInProgress", "never asked for", "2 Success", "RT_C81E728D9D4C2F636F067F89CC14862C"], _notes);

        _notes.Clear();
        Instance.RequestTexture("1", name => _notes.Add(name), () => _notes.Add("gave up"));
        Instance.StopAndDiscardAllDownloads();
        // The reply comes after the discard, so neither callback for 1 may leave a note. That 30
        // can then start shows that the discard also freed the running places.
        _asked["1"].SetResult(new HttpReply(404, []));
        Download(30);
        Answer(30);
        Assert.Equal(["30 Success"], _notes);
    }

    [Fact]
    public void A_picture_goes_with_its_last_owner_even_in_a_later_run_and_can_be_fetched_again()
    {
        Download(1, 2, 3);
        Answer(1, 2, 3);
        Declare("Library", 1, 2);
        Declare("EndSession", 2, 3);
        // Ownership has to survive the restart. Library then drops 1 and 2 and takes 3: picture 1
        // has no owner left and goes, 2 is still held by EndSession, and 3 is held by both.
        _app.Restart();
        Declare("Library", 3);
        Assert.Equal([false, true, true], Stored());

        // Without this, Answer(2) below would find the completed entry from the first download,
        // and its second SetResult would throw.
        _asked.Clear();
        Download(2);
        Declare("EndSession");
        Assert.Equal([false, false, true], Stored());
        // Picture 2 lost its last owner when EndSession declared nothing, so the request must
        // report failure, and the failure callback starts the new download.
        Instance.RequestTexture("2", _ => Assert.Fail("It was deleted"), () => Download(2));
        Answer(2);
        Assert.Equal([false, true, true], Stored());

        static void Declare(string owner, params int[] pictures) => RemoteTexturesGCManager.SetRequeredTextues(owner, [.. pictures.Select(Name)], areSharedTextures: true);

        static IEnumerable<bool> Stored() => Enumerable.Range(1, 3).Select(picture => FileManager.instance.SharedTextureExists(Name(picture)));
    }

    [Fact]
    public void A_slow_picture_shows_the_shine_then_fades_in_and_a_stored_one_only_fades_in()
    {
        Download(5);
        TextureComponent slow = View(5);
        _app.Wait(0.05);
        Assert.Empty(_app.FindAll("Shine"));
        _app.Wait(0.55);
        Assert.InRange(_app.Find("Shine").AnchoredPosition.X, -15, 15);

        Answer(5);
        // Waiting for the first visible frame pins the start of the fade. An alpha of 0.5 to 0.6
        // after another 0.15 seconds fits a fade of about 0.3 seconds, so the 0.35 seconds below
        // are enough to finish it.
        _app.WaitUntil(() => slow.GetAlpha() > 0);
        _app.Wait(0.15);
        Assert.InRange(slow.GetAlpha(), 0.5f, 0.6f);

        TextureComponent stored = View(5);
        _app.Wait(0.35);
        Assert.Equal((1, 1), (slow.GetAlpha(), stored.GetAlpha()));
        Assert.Empty(_app.FindAll("Shine"));
    }

    [Fact]
    public void A_picture_that_is_late_or_lost_changes_nothing()
    {
        Download(5, 6, 7);
        TextureComponent changed = View(5), failed = View(7);
        // A second view of picture 5 is destroyed while its download is pending, so the reply for
        // 5 arrives with no view left to fill.
        View(5).Owner.Destroy();
        changed.LoadTexture("6");
        // 6 is answered before 5, so the reply for the abandoned address comes last and must not
        // replace the picture that is wanted now. The width of 6 asserted below proves it.
        Answer(6, 5);
        WaitUntilAsked(7);
        _asked["7"].SetResult(new HttpReply(404, []));
        _app.Settle();
        _app.Wait(0.5);

        Assert.Equal((6, 0), (changed.Owner.Get<Image>().Sprite!.Texture.Width, failed.GetAlpha()));
        Assert.Equal(["DownloadTexture: error[HTTP 404] uri[7]", "Failed to get texture!", "TextureComponent AssignTextureToImage Error info: textureUrl[7]"], _app.TakeErrors());
    }

    [Fact]
    public void One_mute_button_serves_every_video_and_appears_when_its_own_plays()
    {
        var clip = new VideoClip(Runtime.Device.Package.Read("media/moon-picnic.mp4")!);
        VideoPlayer first = Player(), second = Player();
        VideoComponent video = first.Owner.Get<VideoComponent>();
        video.OnVideoStartPlayingAction += () => _notes.Add("started");
        video.SetVideo(clip);
        // Setting the same clip twice must still start it once, which Assert.Single on the notes
        // checks.
        video.SetVideo(clip);
        _app.Frames(3);
        Assert.Equal((true, "started", first.Texture), (first.IsPlaying, Assert.Single(_notes), first.Owner.Get<RawImage>().Texture));
        Assert.Equal([true, false], _app.FindAll("MuteButton/Face").Select(face => face.Get<Image>().Enabled));

        _app.Tap(_app.FindAll("MuteButton")[0].WorldBounds.Center);
        // This player is made after the tap, so it can only be muted by a state that outlives the
        // single button press.
        VideoPlayer later = Player();
        _app.Frames(1);
        Assert.True(first.Mute && second.Mute && later.Mute);

        static VideoPlayer Player()
        {
            var player = new VideoPlayer();
            var image = new RawImage();
            Root.Children.Add(new SceneObject("Video", image, player, new VideoComponent(image, player)) { Children = { ToggleVideoMuteButton.Build(player, Anchors.Center, default) } });
            return player;
        }
    }

    private static string Name(int picture) => Instance.GetTextureNameForUrl($"{picture}");

    private static TextureComponent View(int picture)
    {
        var view = TextureComponent.Create("Picture");
        view.Owner.Size = new(400, 200);
        Root.Children.Add(view.Owner);
        view.LoadTexture($"{picture}");
        return view;
    }

    /// <summary>
    /// Downloads go to the shared store, the one that Declare and Stored work on.
    /// </summary>
    private void Download(params int[] pictures) =>
        Array.ForEach(pictures, picture => Instance.DownloadTextureIfNeeded($"{picture}", result => _notes.Add($"{picture} {result}"), isSharedTexture: true));

    private void WaitUntilAsked(int picture) => Assert.True(SpinWait.SpinUntil(() => _asked.ContainsKey($"{picture}"), ChildProcess.Patience));

    private void Answer(params int[] pictures)
    {
        foreach (int picture in pictures)
        {
            WaitUntilAsked(picture);
            _asked[$"{picture}"].SetResult(new HttpReply(200, Runtime.Device.Decoder.EncodePng(new Pixels(picture, 1))));
            // SetResult only completes the request. Frames must run until the download leaves the
            // list of those in progress, so when Answer returns, the picture has been dealt with
            // and the next one can be answered in order.
            _app.WaitUntil(() => !Instance.TryGetTextureDownloadRequestnProgress(Name(picture), out _));
        }
    }
}
