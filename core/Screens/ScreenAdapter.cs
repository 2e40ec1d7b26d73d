namespace ZimoCore;

/// <summary>A uniform scale and an anchored position. A scale of 0 or less leaves the object's scale as it is.</summary>
public readonly record struct Placement(float Scale, Vector2 Position)
{
    public void ApplyTo(SceneObject target)
    {
        target.Scale = Scale > 0 ? new Vector2(Scale) : target.Scale;
        target.AnchoredPosition = Position;
    }
}

/// <summary>Places its object for the screen type once, at its start of life. It does not follow a later turn of the screen.</summary>
public abstract class ScreenAdapter : Component
{
    /// <summary>Lets others place themselves after this object.</summary>
    public event Action? OnApplyCompleted;

    public void ApplyValuesForCurrentScreen()
    {
        ScreenType type = Utils.GetScreenType();
        if (PlacementFor(type) is { } placement)
        {
            placement.ApplyTo(Owner);
        }
        else
        {
            Utils.SystemLogError($"No case found for screenType[{type}]");
        }

        OnApplyCompleted?.Invoke();
    }

    protected abstract Placement? PlacementFor(ScreenType type);

    protected override void OnStart() => ApplyValuesForCurrentScreen();
}
