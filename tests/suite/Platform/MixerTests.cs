/*
 * Plays clips of a constant level through one AudioSource and checks the frames that the mixer
 * returns. The constructor puts the source on the canvas, Level builds a clip, Mix draws frames
 * straight from the device's mixer, and AssertLevel compares them. Mix moves the sound on while
 * App.Wait moves the app's clock, so a test can examine either without the other.
 */
namespace Zimo.Tests;

public sealed class MixerTests : EmptyCanvas
{
    private const int Second = Mixer.SampleRate;

    private readonly AudioSource _source = new();

    public MixerTests() => Put(_source);

    [Theory]
    [InlineData(1, Second)]
    [InlineData(2, Second)]
    [InlineData(0.5f, Second / 2)]
    public void A_clip_lasts_its_length_over_the_pitch_both_in_the_ear_and_on_the_clock(float pitch, int sampleRate)
    {
        _source.Pitch = pitch;
        _source.PlayOneShot(Level(0.5f, sampleRate));
        // Three seconds outlast the longest case, two seconds at pitch 0.5, so the count of
        // sounding frames is the clip's whole length. The half-rate clip still has to fill one
        // second.
        Assert.Equal(Second / pitch, Mix(3 * Second).Count(sample => sample.X > 0), 2f);

        // The sound has already been mixed to its end, yet the source must report playing until
        // the clock catches up: at pitch 2, still at 0.4 s and no longer at 0.5 s.
        App.Wait(1 / pitch - 0.1);
        Assert.True(_source.IsPlaying);
        App.Wait(0.1);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void One_shots_add_to_a_loop_that_goes_on_without_a_gap_and_the_sum_is_limited()
    {
        (_source.Clip, _source.Loop, _source.Volume) = (Level(0.5f), true, 0.5f);
        _source.Play();
        // Clearing Loop after Play must not end the sound already started: the one-second clip is
        // still heard through all three seconds mixed below.
        _source.Loop = false;
        _source.PlayOneShot(Level(0.5f), 0.4f);
        // The loop gives 0.5 * 0.5 = 0.25, and the one-shot adds 0.5 * 0.4 * 0.5 = 0.1, as the
        // source's volume scales it too.
        AssertLevel(0.35f, Mix(Second));
        AssertLevel(0.25f, Mix(2 * Second));

        // Unlimited, this would reach 1 * 4 * 0.5 + 0.25 = 2.25.
        _source.PlayOneShot(Level(1), 4);
        AssertLevel(1, Mix(100));
    }

    [Fact]
    public void Muting_and_switching_off_fade_out_and_a_muted_clip_keeps_its_time()
    {
        _source.PlayOneShot(Level(0.5f));
        Mix(100);
        _source.Mute = true;
        AssertFadesOut(Mix(Second));
        _source.Mute = false;
        // More than the clip's one second was mixed while muted, so silence here shows that it ran
        // on unheard.
        AssertLevel(0, Mix(100));

        _source.PlayOneShot(Level(0.5f));
        Mix(100);
        _source.Owner.Active = false;
        AssertFadesOut(Mix(Second / 10));

        static void AssertFadesOut(Vector2[] samples)
        {
            // The first frame must still be near 0.5, as a sudden cut would click; silence is due
            // after a fiftieth of a second.
            Assert.InRange(samples[0].X, 0.45f, 0.5f);
            AssertLevel(0, samples[(Second / 50)..]);
        }
    }

    [Fact]
    public void A_clip_still_being_decoded_waits_and_keeps_its_sides_apart()
    {
        // The decoding callback does nothing, so the clip has no samples until Append is called.
        var clip = new AudioClip("late", Second, channels: 2, frames: 2, _ => { });
        _source.PlayOneShot(clip);
        AssertLevel(0, Mix(100));
        clip.Append([0.5f, -0.25f, 0, 0]);
        // A hundred silent frames have passed, far more than the clip's two, so its first frame is
        // heard here only if waiting did not use up its position.
        Near.Equal(new(0.5f, -0.25f), Mix(1)[0]);
    }

    /// <summary>One second of a constant value.</summary>
    private static AudioClip Level(float value, int sampleRate = Second) =>
        new("level", sampleRate, channels: 1, frames: sampleRate, clip => clip.Append([.. Enumerable.Repeat(value, sampleRate)]));

    private static Vector2[] Mix(int frames)
    {
        var output = new Vector2[frames];
        Runtime.Device.Mixer.Mix(output);
        return output;
    }

    /// <summary>
    /// Takes the worst frame, with both sides compared to the level. Max throws on an empty array,
    /// so at least one frame is needed.
    /// </summary>
    private static void AssertLevel(float level, Vector2[] samples) => Assert.Equal(0, samples.Max(sample => Vector2.Distance(sample, new(level))), 0.001f);
}
