namespace ZimoCore;

/// <summary>A bare component, for an object that only has to host timed routines.</summary>
public sealed class EmptyBehaviour : Component;
