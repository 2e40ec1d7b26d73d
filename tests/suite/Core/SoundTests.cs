namespace Zimo.Tests;

public sealed class SoundTests : EmptyCanvas
{
    private static readonly string[] Snips = ["Snip 1", "Snip 2", "Snip 3", "Snip 4"];

    private static SoundManager Sounds => SoundManager.instance;

    [Fact]
    public void Every_clip_event_and_piece_of_music_that_the_settings_name_is_packaged()
    {
        GameExtraSettings settings = SettingsManager.instance.ExtraSettings;
        IEnumerable<string> steps = settings.audioEvents.Values
            .SelectMany(sound => sound.simultaneousConfigs).SelectMany(track => track.stepConfigs).Select(step => step.audioClipId);
        Assert.All([.. settings.audiolClipPaths!.paths.Select(clip => clip.name), .. steps], (string name) => Assert.True(Sounds.GetSoundLength(name) > 0));
        Assert.All(settings.backgroundMusics.Values, music => Assert.NotNull(Resources.Load<AudioClip>(music.audioClip)));

        // The names that only code knows.
        WindowManager.instance.PlayHideSound();
        Assert.NotEmpty(Sounds.PlayEvent(Stage.ButtonSound));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(4, false)]
    public void Each_track_takes_its_steps_in_turn(int count, bool random)
    {
        AddEvent(Snips[..count], Snips[..count]);
        List<AudioConfig>[] plays = [.. Enumerable.Range(0, 9).Select(_ => Sounds.PlayEvent("Test", randomSteps: random))];
        foreach (int track in (int[])[0, 1])
        {
            int[] order = [.. plays.Select(play => Array.IndexOf(Snips, play[track].audioClipId))];
            Assert.Equal(Enumerable.Range(order[0], 9).Select(index => index % count), order);
        }
    }

    [Fact]
    public void Random_steps_may_be_followed_by_any_step_but_themselves()
    {
        AddEvent(Snips);
        string[] played = [.. Enumerable.Range(0, 200).Select(_ => Sounds.PlayEvent("Test", randomSteps: true)[0].audioClipId)];
        (string First, string Second)[] pairs = [.. played.Zip(played[1..]).Distinct()];
        Assert.Equal(12, pairs.Length);
        Assert.DoesNotContain(pairs, pair => pair.First == pair.Second);
    }

    [Fact]
    public void Unknown_names_empty_tracks_and_repeated_keys_are_errors_that_stop_nothing_else()
    {
        Sounds.Play("Absent");
        App.ExpectError("No AudioClip path found for clipName[Absent]");
        Assert.Empty(Sounds.PlayEvent("Absent"));
        App.ExpectError("The eventName [Absent] was not found!");

        AddEvent([], Snips);
        AddEvent(Snips, Snips);
        App.ExpectError("repeat the key[Test]");
        Assert.Single(Sounds.PlayEvent("Test", channel: 1, overrideVolume: 0.5f));
        App.ExpectError("configs list is empty for eventName [Test]");
        Assert.Equal((0.5f, 1), (Sounds.AudioSources[1].Volume, Sounds.AudioSources[1].Pitch));
    }

    [Fact]
    public void A_loop_plays_until_it_is_stopped_and_idle_channels_can_be_removed()
    {
        Sounds.PlayDelayed("Dryer Loop 2", 1, channel: 1, loop: true);
        Sounds.Play("Snip 1", channel: 2);
        Assert.Equal((false, true), (Sounds.IsPlaying(1), Sounds.IsPlaying(2)));
        App.Wait(20);
        Sounds.RemoveNotPlayingAudioSources();
        Assert.Equal([0, 1], Sounds.AudioSources.Keys);

        Sounds.Stop(1);
        Sounds.Stop(99);
        Assert.False(Sounds.IsPlaying(1));
    }

    [Fact]
    public void Muting_covers_the_music_and_spares_excluded_and_later_channels()
    {
        Sounds.Play("Snip 1", channel: int.MaxValue);
        Utils.SetGameSoundMute(true, [int.MaxValue]);
        Sounds.Play("Snip 1", channel: 1);
        Assert.Equal([0], Sounds.AudioSources.Where(channel => channel.Value.Mute).Select(channel => channel.Key));
        Assert.True(BackgroundMusic.instance.Owner.Get<AudioSource>().Mute);
    }

    [Fact]
    public void Music_starts_only_when_a_scene_names_another_piece()
    {
        BackgroundMusic.instance.AddAudio(new() { ["Other"] = new() { audioClip = "Music/salon" } });
        foreach (string scene in (string[])["Home", "Empty", "Home", "Other"])
        {
            Scenes.Load(scene);
            App.Frames(1);
            Assert.True(BackgroundMusic.instance.Owner.Get<AudioSource>() is { IsPlaying: true, Loop: true });
        }

        Assert.Equal(["Music/menu", "Music/salon"], App.Sounds);
    }

    private static void AddEvent(params string[][] tracks) => Sounds.AddAudioEvents(new()
    {
        ["Test"] = new()
        {
            simultaneousConfigs = [.. tracks.Select(clips => new AudioStepConfigCollection { stepConfigs = [.. clips.Select(clip => new AudioConfig { audioClipId = clip })] })],
        },
    });
}
