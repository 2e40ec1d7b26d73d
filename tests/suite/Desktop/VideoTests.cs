/*
 * Plays generated films through VideoPlayer and FfmpegDecoder and checks picture, sound and events
 * together. Film makes them with ffmpeg, red for half a second and then blue, so the colour tells
 * the position. The constructor shows the player's texture on a box in the middle of the canvas
 * and writes its events to Notes. AssertPlays runs frames and draws the sound for each, then
 * compares the last picture and sound; AssertNotes compares the events and clears them.
 */
using Zimo.Desktop;

namespace Zimo.Tests;

public sealed class VideoTests : EmptyCanvas
{
    /// <summary>Half a second of red in silence, then half a second of blue with a tone.</summary>
    private static readonly byte[] Trailer = Film("64x48", "-f", "lavfi", "-i", "aevalsrc='gte(t,0.5)*sin(3000*t)/2':d=1:s=48000", "-movflags", "+faststart");

    private readonly VideoPlayer _player = new();

    public VideoTests()
    {
        var image = new RawImage();
        Put(image, _player);
        _player.Prepared += player => image.Texture = player.Texture;
        _player.Prepared += _ => Notes.Add("prepared");
        _player.Started += _ => Notes.Add("started");
        _player.LoopPointReached += _ => Notes.Add("end");
    }

    [Fact]
    public void A_trailer_waits_on_its_first_picture_then_loops_with_its_sound_in_step()
    {
        using var server = new VideoServer(body => body.Write(Trailer));
        (_player.Url, _player.Loop) = (server.Url, true);
        _player.Prepare();
        // Prepare alone has to stop at the first picture: had the film run on, it would be blue
        // well within this second.
        AssertPlays(1, "red", isHeard: false);
        AssertNotes("prepared");
        Assert.Equal(new Vector2(64, 48), _player.Texture!.Size);

        _player.Play();
        for (int round = 0; round < 3; round++)
        {
            AssertPlays(0.45, "red", isHeard: false);
            AssertPlays(0.15, "blue", isHeard: true);
            AssertPlays(0.4, "blue", isHeard: true);
        }

        // Each round adds up to the film's one second. The ends of the first two are noted by now,
        // the third's is not, and looping notes no new start.
        AssertNotes("started end end");
        Assert.Equal(1, server.Requests);
    }

    [Fact]
    public void Muting_and_both_kinds_of_pause_silence_it_and_a_rewind_goes_back()
    {
        Play(Trailer);
        AssertPlays(0.6, "blue", isHeard: true);
        _player.Mute = true;
        AssertPlays(0.05, "blue", isHeard: false);
        _player.Mute = false;
        AssertPlays(0.05, "blue", isHeard: true);
        Runtime.SetPaused(true);
        Assert.False(IsHeard());
        Runtime.SetPaused(false);
        _player.Pause();
        // The film is 0.7 seconds in here, so it would end within these 2 seconds if its position
        // did not stand still.
        AssertPlays(2, "blue", isHeard: false);
        _player.Play();
        AssertPlays(0.15, "blue", isHeard: true);
        _player.Rewind();
        AssertPlays(0.4, "red", isHeard: false);
        App.Wait(2);
        // The second start comes from Play after Pause; neither the app's pause nor the rewind
        // notes one.
        AssertNotes("prepared started started end");
        Assert.False(_player.IsPlaying);
    }

    [Fact]
    public void A_large_silent_film_with_its_index_at_the_end_is_scaled_down_and_played()
    {
        Play(Film("1600x400", "-vf", "noise=alls=20:allf=t", "-crf", "30"));
        AssertPlays(0.9, "blue", isHeard: false);
        Assert.Equal(new Vector2(1280, 320), _player.Texture!.Size);
    }

    [Theory]
    [InlineData("file:///etc/hostname")]
    [InlineData("/etc/hostname")]
    [InlineData("http://192.0.2.1/trailer.mp4")]
    [InlineData("concat:a|b")]
    [InlineData("")]
    public void Other_addresses_are_refused(string url) => AssertFails(url, url == "" ? "Malformed URL" : "Only HTTPS");

    [Fact]
    public void Bad_answers_fail_and_leave_the_player_usable()
    {
        using var good = new VideoServer(body => body.Write(Trailer));
        using var moved = new VideoServer(_ => { }, "302 Found\r\nLocation: http://example.com/trailer.mp4");
        // A playlist that names the good server: the count of its requests, checked below, tells
        // whether the decoder followed it.
        using var playlist = new VideoServer(body => body.Write(System.Text.Encoding.ASCII.GetBytes($"#EXTM3U\n#EXT-X-TARGETDURATION:1\n#EXTINF:1,\n{good.Url}\n#EXT-X-ENDLIST\n")));
        using var cut = new VideoServer(body => body.Write(Trailer, 0, 100), $"200 OK\r\nContent-Length: {Trailer.Length}");
        using var endless = new VideoServer(body =>
        {
            // Announces a free box of 0x7f000000 bytes, about 2 GB, which in MP4 holds nothing to
            // play; the loop then sends zeros until a write throws.
            body.Write([0x7f, 0, 0, 0, .. "free"u8]);
            for (byte[] nothing = new byte[1 << 16]; ;)
            {
                body.Write(nothing);
            }
        });
        AssertFails(moved.Url, "HTTPS");
        AssertFails(playlist.Url, "damaged");
        AssertFails(cut.Url, "");
        AssertFails(endless.Url, "");
        Assert.Equal(0, good.Requests);
        Play(Trailer);
        AssertPlays(0.7, "blue", isHeard: true);
    }

    [Fact]
    public void A_server_that_goes_quiet_blocks_nothing_and_is_given_up()
    {
        // The body waits for a byte from the client, and the server takes one client at a time, so
        // one decoder gets a head without a body and the other no reply.
        using var server = new VideoServer(body => body.ReadByte());
        using IVideoStream waiting = new FfmpegDecoder().Open(server.Url)!;
        using IVideoStream impatient = new FfmpegDecoder { Patience = TimeSpan.FromMilliseconds(50) }.Open(server.Url)!;
        // Read answers at once: null for nothing yet, a VideoFailure once the stream is given up.
        Assert.Null(waiting.Read());
        Assert.True(SpinWait.SpinUntil(() => impatient.Read() is VideoFailure, ChildProcess.Patience));
    }

    [Fact]
    public void The_decoder_and_the_picture_end_with_the_component()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Looks at /proc");
        Play(Trailer);
        App.Frames(1);
        Texture picture = _player.Texture!;
        Assert.True(IsDecoderRunning());
        _player.Owner.Destroy();
        App.Frames(1);
        Assert.True(picture.IsDestroyed);
        Assert.True(SpinWait.SpinUntil(() => !IsDecoderRunning(), ChildProcess.Patience));
    }

    [Fact]
    public void Without_ffmpeg_nothing_opens_and_one_line_is_logged()
    {
        var decoder = new FfmpegDecoder(searchPath: "");
        Assert.Null(decoder.Open("https://example.com/trailer.mp4"));
        Assert.Null(decoder.Open(new VideoClip(Trailer)));
        Assert.Single(App.LogLines, line => line.Contains("ffmpeg"));
    }

    private static byte[] Film(string size, params string[] more)
    {
        using var folder = new TemporaryFolder();
        // At 25 pictures a second the first blue one is at 0.52, so the looping test looks at 0.45
        // and 0.6 rather than at the turn itself.
        string pictures = $"color=red:{size}:25:d=1,drawbox=c=blue:t=fill:enable='gte(t,0.5)'";
        // The further arguments follow the picture input, so they can add a sound input as well as
        // output options.
        using var ffmpeg = new ChildProcess("ffmpeg", ["-nostdin", "-f", "lavfi", "-i", pictures, .. more, "-preset", "ultrafast", folder["film.mp4"]]);
        Assert.Equal(0, ffmpeg.WaitForExit());
        return File.ReadAllBytes(folder["film.mp4"]);
    }

    private static bool IsDecoderRunning() => System.Diagnostics.Process.GetProcessesByName("ffmpeg").Any(process =>
    {
        try
        {
            // The parent's id leaves out an ffmpeg started by another process. The file is gone if
            // the process ended after it was listed.
            return File.ReadLines($"/proc/{process.Id}/status").Contains($"PPid:\t{Environment.ProcessId}");
        }
        catch (IOException)
        {
            return false;
        }
    });

    /// <summary>Takes a frame's worth of sound, as the sound device would.</summary>
    private static bool IsHeard()
    {
        var output = new Vector2[(int)Math.Round(Mixer.SampleRate * TestApp.FrameTime)];
        Runtime.Device.Mixer.Mix(output);
        // The tone swings up to 0.5, well above this threshold.
        return output.Any(sample => sample.X > 0.2f);
    }

    private void Play(byte[] file)
    {
        _player.Clip = new VideoClip(file);
        _player.Play();
    }

    /// <summary>Checks the last frame of a stretch of time.</summary>
    private void AssertPlays(double seconds, string color, bool isHeard)
    {
        bool heard = false;
        for (int i = 0; i < Math.Round(seconds / TestApp.FrameTime); i++)
        {
            App.Frames(1);
            // Sound is drawn in every frame, though just the last answer counts, to keep it in
            // step with the picture.
            heard = IsHeard();
        }

        string shown = App.Screenshot().At(500, 500) switch
        {
            { R: > 0.7f, B: < 0.3f } => "red",
            { B: > 0.7f, R: < 0.3f } => "blue",
            var other => other.ToString(),
        };
        Assert.Equal((color, isHeard), (shown, heard));
    }

    private void AssertFails(string url, string reason)
    {
        _player.Url = url;
        _player.Play();
        App.Frames(5);
        AssertNotes("");
        Assert.False(_player.IsPrepared);
        Assert.Contains(reason, App.LogLines.Last(line => line.Contains("cannot be played")));
    }
}
