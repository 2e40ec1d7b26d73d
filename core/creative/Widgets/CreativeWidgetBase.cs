namespace ZimoCore.Creative;

/// <summary>A picture button in a corner, which opens a creative's popup or runs its call to action.</summary>
public abstract partial class CreativeWidgetBase : ButtonBase
{
    protected readonly CreativeTextureComponent _frame = CreativeTextureComponent.Create("Frame", takesPointer: true);
    protected CreativeView _creativeView = null!;

    public void Init(CreativeModel creativeModel)
    {
        _creativeView = Owner.Get<CreativeView>();
        _creativeView.MyModel = creativeModel;
        if (!OnInit(creativeModel))
        {
            Owner.Destroy();
            return;
        }

        creativeModel.widgetView = _creativeView;
        _creativeView.ShowLoadingCircleIfNeeded();
    }

    public void SetArea(CreativeWidgetArea.Type type, int order) => _creativeView.MyModel?.WidgetAreaKey = (type, order);

    public override void OnClick() => _creativeView.OnTap(OnCTAExecuted);

    public virtual void OnCTAExecuted() => Utils.ExecuteAfterEndOfFrame(this, () => Owner.Destroy());

    /// <returns>False when the widget cannot be shown.</returns>
    protected abstract bool OnInit(CreativeModel creativeModel);

    protected override void OnDestroy()
    {
        if (!AppLifecycleListener.IsApplicationQuitting)
        {
            Owner.Parent?.Find<CreativeWidgetArea>()?.OnWidgetDestroy(this);
        }
    }
}
