/// <summary>Shrinks its object, at creation, on thin and very thin screens.</summary>
public sealed class TallScreenScaler : Component
{
    public float scaleThin = 0.94f, scaleVaryThin = 0.84f;

    /// <summary>The position is scaled by <see cref="scaleThin"/> on both kinds of screen.</summary>
    public bool changeAnchoredPosition = true;

    private SceneObject rectTransform = null!;

    protected override void OnCreate()
    {
        rectTransform = Owner;
        if (Utils.IsTallScreen())
        {
            rectTransform.AnchoredPosition *= changeAnchoredPosition ? scaleThin : 1;
            rectTransform.Scale *= Utils.IsVeryTallScreen() ? scaleVaryThin : scaleThin;
        }
    }
}
