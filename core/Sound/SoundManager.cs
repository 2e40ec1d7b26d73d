/*
 * Turns clip names into resource paths, loads the clips and plays them on audio sources kept by
 * channel number. Events add a layer on top: PlayEvent runs PlayConfingEvent for each track, which
 * picks a step, hands it to Play and stores which step comes next. Event tables come in through
 * AddAudioEvents, while the clip paths are read from the settings in OnStart, so no clip can be
 * found by name before that.
 */
namespace ZimoCore;

/// <summary>Plays clips by name on numbered channels, and audio events, whose steps keep a repeated action from always sounding the same.</summary>
public sealed class SoundManager : PersistentManager<SoundManager>
{
    private readonly Dictionary<int, AudioSource> _audioSources = [];
    private readonly Dictionary<string, string> _audioClipsPaths = [];
    private readonly Dictionary<string, AudioSimultaneousConfigCollection> _soundsEvents = [];
    /// <summary>
    /// The step to play next, keyed by event name and track index, such as "click_0". It lives as
    /// long as the manager, so the turn carries on from one call to the next.
    /// </summary>
    private readonly Dictionary<string, int> _soundEventIndexes = [];

    public static SoundManager instance => Live;

    public IReadOnlyDictionary<int, AudioSource> AudioSources => _audioSources;

    /// <summary>Plays on top of what the channel plays; a loop or a normal play takes its place instead.</summary>
    public void Play(string clipName, float volume = 1, float pitch = 1, int channel = 0, bool loop = false, bool forceKeepReference = false, bool forceNormalPlay = false)
    {
        if (GetAudioClip(clipName) is not { } clip)
        {
            return;
        }

        // Volume, pitch and loop are set on the channel's shared source, not on one sound, so
        // sounds that need different settings at the same time belong on different channels.
        AudioSource source = SourceOf(channel);
        (source.Volume, source.Pitch, source.Loop) = (volume, pitch, loop);
        if (loop || forceNormalPlay)
        {
            source.Clip = clip;
            source.Play();
            return;
        }

        source.PlayOneShot(clip, volume);
        // A one-shot is not stored in source.Clip, so the reference has to be held separately. The
        // looping and normal plays above return earlier because the source itself refers to their
        // clip.
        if (forceKeepReference)
        {
            Hold(clip);
        }
    }

    /// <summary>
    /// The name is looked up when the timer fires, not now, so an unknown one is reported only
    /// after the delay.
    /// </summary>
    public void PlayDelayed(string clipName, float delay, float volume = 1, float pitch = 1, int channel = 0, bool loop = false) =>
        Utils.SetTimer(this, delay, () => Play(clipName, volume, pitch, channel, loop));

    /// <summary>Plays one step of every track of the event. An override of 0 leaves the step's own value.</summary>
    /// <returns>The steps played.</returns>
    public List<AudioConfig> PlayEvent(string eventName, int channel = 0, float overrideVolume = 0, float overridePitch = 0, bool randomSteps = false) =>
    [
        .. Enumerable.Range(0, TracksOf(eventName).Length)
            .Select(track => PlayConfingEvent(eventName, track, channel, overrideVolume, overridePitch, randomSteps))
            .OfType<AudioConfig>(),
    ];

    /// <summary>Plays the next step of one track. The first is drawn at random; the others follow in turn, or at random without repeating.</summary>
    public AudioConfig? PlayConfingEvent(string eventName, int configIndex, int channel, float overrideVolume = 0, float overridePitch = 0, bool randomStep = false)
    {
        // An unknown event, an index out of range and a track without steps all end here with
        // null. PlayEvent leaves such tracks out of its list.
        if (TracksOf(eventName).ElementAtOrDefault(configIndex)?.stepConfigs is not { Length: > 0 } steps)
        {
            Utils.SystemLogError($"configs list is empty for eventName [{eventName}]");
            return null;
        }

        string key = $"{eventName}_{configIndex}";
        int index = _soundEventIndexes.TryGetValue(key, out int next) ? next : Chance.Below(steps.Length);
        AudioConfig step = steps[index];
        Play(step.audioClipId, overrideVolume > 0 ? overrideVolume : step.volume, overridePitch > 0 ? overridePitch : step.pitch, channel, loop: false, step.forceKeepReference);

        // With four steps and index 1, the plain turn gives (1 + 1 + 0) % 4 = 2. At random,
        // skipped is 0, 1 or 2, so the next is 2, 3 or 0 and never 1 again. With two steps there
        // is only one other to go to, so they alternate.
        int skipped = randomStep && steps.Length > 2 ? Chance.Below(steps.Length - 1) : 0;
        _soundEventIndexes[key] = (index + 1 + skipped) % steps.Length;
        return step;
    }

    /// <summary>
    /// While the app is quitting, this answers false and Stop does nothing, so neither touches the
    /// sources then.
    /// </summary>
    public bool IsPlaying(int channel = 0) => !AppLifecycleListener.IsApplicationQuitting && _audioSources.GetValueOrDefault(channel) is { IsPlaying: true };

    public void Stop(int channel = 0)
    {
        if (!AppLifecycleListener.IsApplicationQuitting && _audioSources.TryGetValue(channel, out AudioSource? source))
        {
            source.Stop();
            source.Clip = null;
        }
    }

    /// <summary>
    /// Loads through the path on each call and keeps no clip here. The flag governs only the error
    /// for a name missing from the table, not a path that fails to load.
    /// </summary>
    public AudioClip? GetAudioClip(string clipName, bool logErrorIfNotFound = true)
    {
        if (_audioClipsPaths.TryGetValue(clipName, out string? path))
        {
            return Utils.LoadFromResources<AudioClip>(path);
        }

        if (logErrorIfNotFound)
        {
            Utils.SystemLogError($"No AudioClip path found for clipName[{clipName}]");
        }

        return null;
    }

    public float GetSoundLength(string clipName) => GetAudioClip(clipName)?.Length ?? 0;

    /// <summary>Applies to the channels that exist now; one first used later starts unmuted.</summary>
    public void SetMute(bool mute, IReadOnlyCollection<int>? excludeChannels = null)
    {
        foreach ((int channel, AudioSource source) in _audioSources)
        {
            if (excludeChannels?.Contains(channel) != true)
            {
                source.Mute = mute;
            }
        }
    }

    public void RemoveNotPlayingAudioSources()
    {
        // Channel 0 is spared, idle or not. ToList finishes the search before the first removal,
        // so the table is not changed while it is being walked. A removed channel gets a new
        // source when next used.
        foreach ((int channel, AudioSource source) in _audioSources.Where(entry => entry.Key != 0 && !entry.Value.IsPlaying).ToList())
        {
            _audioSources.Remove(channel);
            source.Destroy();
        }
    }

    public void AddAudioEvents(Name_AudioEvent audioEvents) => _soundsEvents.Fill(audioEvents);

    protected override void OnBecomeInstance() => SourceOf(0);

    protected override void OnStart() =>
        _audioClipsPaths.Fill(SettingsManager.instance.ExtraSettings.audiolClipPaths?.paths.Select(clip => KeyValuePair.Create(clip.name, clip.path)) ?? []);

    /// <summary>
    /// The waiting timer's callback captures the clip, which keeps it reachable for its own length.
    /// The KeepAlive call is there to cause that capture.
    /// </summary>
    private void Hold(AudioClip clip) => Utils.SetTimer(this, clip.Length, () => GC.KeepAlive(clip));

    /// <summary>
    /// Creates the source the first time a channel is asked for, so any number will do as a
    /// channel.
    /// </summary>
    private AudioSource SourceOf(int channel) => _audioSources.GetValueOrDefault(channel) ?? (_audioSources[channel] = Owner.Add(new AudioSource()));

    private AudioStepConfigCollection[] TracksOf(string eventName)
    {
        if (_soundsEvents.TryGetValue(eventName, out AudioSimultaneousConfigCollection? soundEvent))
        {
            return soundEvent.simultaneousConfigs;
        }

        Utils.SystemLogError($"The eventName [{eventName}] was not found!");
        return [];
    }
}
