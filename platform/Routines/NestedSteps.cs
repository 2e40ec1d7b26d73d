namespace Zimo.Platform;

public static class NestedSteps
{
    /// <summary>Lets one routine run another inside itself: <c>foreach (Wait wait in steps) yield return wait;</c></summary>
    public static IEnumerator<Wait> GetEnumerator(this IEnumerator<Wait> steps) => steps;
}
