namespace Zimo.Platform;

/// <summary>Its object and everything below it is drawn and hit only inside the object's rectangle.</summary>
public sealed class ClipArea : Component;
