/*
 * Polls the creative manager each frame until it has an answer for the sound's address, then
 * silences the game, plays the clip once and restores the sound after the clip's length.
 */
namespace ZimoCore.Creative;

/// <summary>Plays a creative's sound once, as soon as it is downloaded. The game is silent meanwhile.</summary>
public sealed class CreativeAudioComponent : Component
{
    private string _audioUrl = "";

    public void Init(string audioUrl)
    {
        _audioUrl = audioUrl;
        StartRoutine(PlayAudio());
    }

    public IEnumerator<Wait> PlayAudio()
    {
        AudioClip? clip;
        // True means only that there is an answer; the clip may still be null, and then the
        // routine ends before anything is muted.
        while (!CreativeManager.Instance.TryGetAudioClipFromUrl(_audioUrl, out clip))
        {
            yield return Wait.NextFrame;
        }

        if (clip is null)
        {
            Utils.SystemLogError("audioClip is null!");
            yield break;
        }

        Utils.SetGameSoundMute(true);
        Owner.Add(new AudioSource { Clip = clip }).Play();
        yield return Wait.Seconds(clip.Length);
        CreativeUtils.RestoreSound();
    }

    /// <summary>
    /// Covers a creative that goes while its clip plays and the routine's last step has not run.
    /// </summary>
    protected override void OnDisable()
    {
        if (!AppLifecycleListener.IsApplicationQuitting)
        {
            CreativeUtils.RestoreSound();
        }
    }
}
