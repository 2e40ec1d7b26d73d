namespace Zimo.Soak;

/// <summary>Finds what a finger can reach, whatever the screen. What has been touched least is likeliest, which leads into every corner.</summary>
internal sealed class Touchables(TestApp app, Random random)
{
    private const int Tries = 3;

    private readonly Dictionary<string, int> _touches = [];

    /// <summary>Whether a touch at the point goes to the object.</summary>
    public static bool Reaches(Vector2 point, SceneObject target)
    {
        SceneObject? hit = EventSystem.HitAll(point).FirstOrDefault();
        while (hit is not null && hit != target)
        {
            hit = hit.Parent;
        }

        return hit is not null;
    }

    /// <typeparam name="T">The kind of pointer target.</typeparam>
    public (SceneObject Target, Vector2 Point)? Choose<T>(Func<SceneObject, bool>? isWanted = null)
    {
        var screen = new Rect(Vector2.Zero, Screen.Size);
        IEnumerable<SceneObject> candidates = app.All<T>().OfType<Component>()
            .Where(component => component.IsRunning && screen.Overlaps(component.Owner.WorldBounds) && isWanted?.Invoke(component.Owner) != false)
            .Select(component => component.Owner)
            .OrderBy(target => random.NextDouble() * Math.Sqrt(1 + _touches.GetValueOrDefault($"{target}")));
        foreach (SceneObject target in candidates)
        {
            for (int i = 0; i < Tries; i++)
            {
                if (random.PointIn(screen.Intersect(target.WorldBounds)) is var point && Reaches(point, target))
                {
                    _touches[$"{target}"] = _touches.GetValueOrDefault($"{target}") + 1;
                    return (target, point);
                }
            }
        }

        return null;
    }
}
