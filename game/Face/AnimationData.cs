/// <summary>The sprite names of the face's frames, written for character 1.</summary>
public sealed class AnimationData
{
    public AnimationCollection animations = new();
}

public sealed class AnimationCollection
{
    public AnimationObject blink = new(), surprised = new(), happy = new(), hairDry = new(), relaxing = new(), eyebrows = new();
}

public sealed class AnimationObject
{
    public string[] frames = [];

    /// <summary>Not used: the animator's clips set the timing.</summary>
    public float delay;
}
