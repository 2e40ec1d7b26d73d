/// <summary>Plays a clip when its object is clicked.</summary>
public sealed class ClickSound : Component, IClickTarget
{
    public string clipName = "";
    public float volume = 1;

    void IClickTarget.OnPointerClick(PointerEvent pointer) => SoundManager.instance.Play(clipName, volume);
}

/// <summary>Plays a sound event as soon as its object is pressed.</summary>
public sealed class ClickSoundEvent : Component, IPressTarget
{
    public string eventName = "";

    void IPressTarget.OnPointerDown(PointerEvent pointer) => SoundManager.instance.PlayEvent(eventName);
}
