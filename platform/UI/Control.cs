namespace Zimo.Platform;

/// <summary>Something the pointer can select. A press on it makes its object the event system's selected one.</summary>
public class Control : Component, IPressTarget
{
    private const float PressedScale = 1.12f;

    public bool Interactable { get; set; } = true;

    /// <summary>A child that swells under the finger and springs back; none gives no feedback. Its own scale must be 1.</summary>
    public SceneObject? Face { get; set; }

    /// <summary>An object for this control that shows a packaged sprite, at its own size, as the face.</summary>
    public SceneObject Showing(string name, string spritePath, Anchors anchors, Vector2 position)
    {
        Face = new Image(spritePath) { TakesPointer = true }.At("Face");
        return new SceneObject(name, this) { Anchors = anchors, AnchoredPosition = position, Size = Face.Size, Children = { Face } };
    }

    void IPressTarget.OnPointerDown(PointerEvent pointer)
    {
        if (Interactable && Face is not null)
        {
            Tween.ScaleTo(Face, new Vector2(PressedScale), 0.12f, Ease.OutBack);
        }

        OnPressedChanged(Interactable);
    }

    void IPressTarget.OnPointerUp(PointerEvent pointer) => SpringBack();

    protected override void OnDisable() => SpringBack();

    /// <summary>For feedback beyond the swelling of the face.</summary>
    protected virtual void OnPressedChanged(bool isPressed) { }

    private void SpringBack()
    {
        OnPressedChanged(false);
        if (Face is { IsDestroyed: false } && (Face.Scale != Vector2.One || Tween.AnyOn(Face)))
        {
            Tween.ScaleTo(Face, Vector2.One, 0.5f, Ease.OutElastic);
        }
    }
}
