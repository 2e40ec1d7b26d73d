namespace ZimoCore;

/// <summary>Music by scene name.</summary>
public sealed class Name_Audio : Dictionary<string, BackgroundMusicConfig>;

public sealed class BackgroundMusicConfig
{
    /// <summary>The clip's resource path.</summary>
    public string audioClip = "";

    public float volume = 1;
    public float pitch = 1;
}

/// <summary>Audio events by name.</summary>
public sealed class Name_AudioEvent : Dictionary<string, AudioSimultaneousConfigCollection>;

/// <summary>An audio event: tracks that sound together.</summary>
public sealed class AudioSimultaneousConfigCollection
{
    public AudioStepConfigCollection[] simultaneousConfigs = [];
}

/// <summary>A track: one of its steps plays each time.</summary>
public sealed class AudioStepConfigCollection
{
    public AudioConfig[] stepConfigs = [];
}

public sealed class AudioConfig
{
    /// <summary>A clip name of <see cref="AudioClipPaths"/>.</summary>
    public string audioClipId = "";

    public float volume = 1;
    public float pitch = 1;
    public bool forceKeepReference;
}

public sealed class AudioClipPaths
{
    public List<AudioClipPath> paths = [];

    public sealed class AudioClipPath
    {
        public string name = "";
        public string path = "";
    }
}
