namespace ZimoCore;

/// <summary>Stands in for a picture that is on its way: a shine that sweeps across its frame once a second.</summary>
public sealed class TextureLoading(SceneObject shine) : Component
{
    private const float SweepTime = 1;

    private readonly SceneObject _shine = shine;
    private float _width;
    private Vector2 _shineStartPosition;
    private Vector2 _shineEndPosition;
    private float _speed;
    private bool _isInited;

    /// <summary>A hidden placeholder on an object of its own, which fills the parent that its <see cref="Component.Owner"/> is given.</summary>
    public static TextureLoading Create()
    {
        var shine = new SceneObject("Shine", new Image("ZimoCore/Art/Media/shine")) { Anchors = new Anchors(new(0.2f, 0), new(0.8f, 1)), Size = Vector2.Zero };
        return new SceneObject(nameof(TextureLoading), new ClipArea(), new TextureLoading(shine)) { Anchors = Anchors.Fill, Active = false, Children = { shine } }.Get<TextureLoading>();
    }

    public void Show()
    {
        if (!_isInited)
        {
            _isInited = true;
            _width = Owner.Rect.Width;
            _shineEndPosition = new Vector2((_shine.Rect.Width + _width) / 2, 0);
            _shine.AnchoredPosition = _shineStartPosition = -_shineEndPosition;
            _speed = Vector2.Distance(_shineStartPosition, _shineEndPosition) / SweepTime;
        }

        Owner.Active = true;
    }

    public void Hide() => Owner.Active = false;

    protected override void OnFrame()
    {
        Vector2 next = _shine.AnchoredPosition + new Vector2(Time.Delta * _speed, 0);
        _shine.AnchoredPosition = next.X >= _shineEndPosition.X ? _shineStartPosition : next;
    }
}
