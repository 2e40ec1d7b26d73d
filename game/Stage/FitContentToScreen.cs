/// <summary>Scales its object, on its first frame, to the height of the screen area, or at least to its width, or both.</summary>
public sealed class FitContentToScreen(SceneObject screen, FitContentToScreen.EffectType effectType) : Component
{
    private readonly SceneObject _screen = screen;
    private readonly EffectType _effectType = effectType;

    public enum EffectType
    {
        XY = 0,
        X = 1,
        Y = 2,
    }

    /// <returns>The scale applied.</returns>
    public static float Run(SceneObject transformToScale, SceneObject screen, Rect recToConsider, EffectType effectType) =>
        Utils.FitUIContentToScreen(transformToScale, screen, recToConsider, considerWidth: effectType != EffectType.Y, considerHeight: effectType != EffectType.X);

    protected override void OnStart() => Run(Owner, _screen, Owner.Rect, _effectType);
}
