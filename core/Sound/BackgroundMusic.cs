/*
 * Looks up each loaded scene by name in a table and plays its clip on a single looping source.
 * AddAudio fills the table, and a scene loaded before its entry is added gets no music from it.
 * Both loading overloads end in PlayBackgroundMusicIfNeeded, where the source's own clip is the
 * only record of what is playing.
 */
namespace ZimoCore;

/// <summary>Plays each scene's music, and keeps it running through scenes that share it or have none.</summary>
public sealed class BackgroundMusic : PersistentManager<BackgroundMusic>
{
    private readonly AudioSource audioSource = new() { Loop = true };
    private readonly Name_Audio bgMusics = [];

    public static BackgroundMusic instance => Live;

    public void AddAudio(Name_Audio audios) => bgMusics.Fill(audios);

    public void LoadBackgroundMusic(Scene scene)
    {
        // A clip that cannot be loaded is treated like a missing entry: the present music plays
        // on.
        if (bgMusics.TryGetValue(scene.Name, out BackgroundMusicConfig? music) && Utils.LoadFromResources<AudioClip>(music.audioClip) is { } clip)
        {
            PlayBackgroundMusicIfNeeded(clip, music.volume, music.pitch);
        }
    }

    public void LoadBackgroundMusic(string clipName, float volume = 1, float pitch = 1)
    {
        // The name is looked up in the sound manager's table, unlike a scene's audioClip, which is
        // a resource path.
        if (SoundManager.instance.GetAudioClip(clipName) is { } clip)
        {
            PlayBackgroundMusicIfNeeded(clip, volume, pitch);
        }
    }

    /// <summary>Does nothing when the clip is the present one, whatever the volume and pitch.</summary>
    public void PlayBackgroundMusicIfNeeded(AudioClip clip, float volume = 1, float pitch = 1)
    {
        if (audioSource.Clip != clip)
        {
            (audioSource.Clip, audioSource.Volume, audioSource.Pitch) = (clip, volume, pitch);
            audioSource.Play();
        }
    }

    public void SetMute(bool mute) => audioSource.Mute = mute;

    protected override void OnBecomeInstance()
    {
        Owner.Add(audioSource);
        Scenes.SceneLoaded += OnSceneLoaded;
    }

    /// <summary>
    /// The event is static, so without this it would go on calling a manager that is no longer the
    /// instance.
    /// </summary>
    protected override void OnCeaseToBeInstance() => Scenes.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene, LoadMode mode) => LoadBackgroundMusic(scene);
}
