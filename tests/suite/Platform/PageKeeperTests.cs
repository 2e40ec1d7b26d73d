/*
 * Runs the app from its Home scene to check which textures and music samples are released when
 * scenes change, and that the backdrop fills screens of many shapes. The tests listen to
 * Texture.Destroyed, read the vertices of the last frame, or wrap the device's decoder in
 * Counting, which notes the clips it is asked to fill. The app's time moves only through the
 * TestApp calls, so the waits decide when a release may be seen.
 */
namespace Zimo.Tests;

public sealed class PageKeeperTests
{
    [Fact]
    public void AfterAChangeOfSceneOnlyItsPagesAndTheNextScenesAreKept()
    {
        using var app = TestApp.In("Home");
        List<string> unloaded = [];
        foreach (string atlas in (string[])["Home", "Select", "Gameplay/Room"])
        {
            // Require loads the page if need be, so all three textures exist before the scene
            // changes. The lambda keeps its own atlas name from this turn of the loop.
            Resources.Require<Sprite>(atlas + "/background").Texture.Destroyed += _ => unloaded.Add(atlas);
        }

        app.Tap("Play");
        app.WaitForScene("Select");
        // Nothing may be gone at the moment Select appears; a second later Home alone is, while
        // Gameplay/Room stays although its scene has not been opened.
        Assert.Empty(unloaded);

        app.Wait(1);
        Assert.Equal(["Home"], unloaded);
    }

    [Theory]
    [InlineData("1536x2048")]
    [InlineData("1080x2340")]
    [InlineData("400x2000")]
    [InlineData("1000x1000")]
    [InlineData("2340x1080")]
    [InlineData("3000x1000")]
    public void ACroppedBackdropStillCoversTheScreen(string size)
    {
        using var app = TestApp.In("Home", TestSetup.With("--size", size));

        // The backdrop is drawn first, so its quad is the first four vertices. Their smallest and
        // largest coordinates give its rectangle whatever the corner order.
        Vector2[] corners = [.. Runtime.LastFrame.Vertices[..4].ToArray().Select(vertex => vertex.Position)];
        var drawn = Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        // Testing one unit inside two opposite corners leaves room for rounding at the edges.
        Assert.True(drawn.Contains(Vector2.One) && drawn.Contains(Screen.Size - Vector2.One), $"The backdrop covers only {drawn}");
    }

    [Fact]
    public void MusicThatIsNoLongerHeardLetsGoOfItsSamplesAndIsDecodedAgainWhenItComesBack()
    {
        List<string> decoded = [];
        using var app = TestApp.In("Home", new TestSetup { Device = device => device with { Decoder = new Counting(device.Decoder, decoded) } });
        Hear();
        app.PlayARound();
        Hear();
        app.Tap("Play");
        app.WaitForScene("Select");
        app.Wait(1);
        // Three hearings give two decodings: one at the start, one after the round, and none here,
        // as the music was not let go in between.
        Hear();

        // The menu's music plays on through the selection.
        Assert.Equal(["Music/menu", "Music/menu"], decoded.Where(clip => clip.StartsWith("Music/", StringComparison.Ordinal)));

        // Draws a tenth of a second from the mixer, since samples are wanted only once something
        // listens.
        static void Hear() => Runtime.Device.Mixer.Mix(new Vector2[Mixer.SampleRate / 10]);
    }

    /// <summary>Decodes every clip to silence at once, and tells which it decoded.</summary>
    private sealed class Counting(IMediaDecoder real, List<string> decoded) : IMediaDecoder
    {
        public AudioClip? OpenAudio(string name, byte[] file) => real.OpenAudio(name, file) is { } clip
            ? new AudioClip(name, Mixer.SampleRate, 1, (int)(clip.Length * Mixer.SampleRate), silent =>
            {
                decoded.Add(name);
                silent.Complete();
            })
            : null;

        public Pixels? DecodeImage(byte[] file) => real.DecodeImage(file);

        public AudioClip? DecodeMp3(string name, byte[] file) => real.DecodeMp3(name, file);

        public byte[] EncodePng(Pixels pixels) => real.EncodePng(pixels);
    }
}
