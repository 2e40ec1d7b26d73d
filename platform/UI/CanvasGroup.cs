namespace Zimo.Platform;

/// <summary>Fades or numbs its object and everything below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the pointer passes through.</summary>
    public bool TakesPointer { get; set; } = true;
}
