/// <summary>Makes the scroll view on its object a pager: after a drag it glides to a whole page, and a row of dots shows which.</summary>
public sealed class SnapScrollRect : Component
{
    private const float FlickSpeed = 100;

    /// <summary>In scroll value a second.</summary>
    public float speed = 0.1f;

    public Ease ease = Ease.OutExpo;
    public int itemCount;
    public int startIndex;

    /// <summary>One dot. Its first child marks the present page.</summary>
    public Template scrollBarPoint = null!;

    public SceneObject scrollBarPointsGrid = null!;
    public string leftSoundEvent = "", rightSoundEvent = "";

    private int previousIndex;
    private SceneObject[] fullPoints = [];
    private ScrollView scrollRect = null!;

    /// <summary>Raised after every drag of the pager, also when the page stays the same.</summary>
    public static event Action<int>? MoveToPanelHandler;

    public int CurrentIndex { get; private set; }

    private float ScrollValue => scrollRect.Horizontal ? scrollRect.NormalizedPosition.X : scrollRect.NormalizedPosition.Y;

    private float Step => 1f / Math.Max(1, itemCount - 1);

    /// <summary>A drag interrupts a glide.</summary>
    public void OnDrag() => Tween.StopAllOn(Owner);

    public void DragEnd()
    {
        float value = ScrollValue, pages = value / Step, velocity = scrollRect.Velocity.X;
        int index =
            Math.Abs(velocity) >= FlickSpeed ? CurrentIndex - Math.Sign(velocity)
            : Math.Abs(pages - CurrentIndex) <= 0.5f ? CurrentIndex
            : (int)(pages < CurrentIndex ? MathF.Floor(pages) : MathF.Ceiling(pages));
        float target = Math.Clamp(Step * index, 0, 1);
        Tween.Value(Owner, value, target, UpdateScrollValue, Math.Abs(target - value) / speed, ease);

        previousIndex = CurrentIndex;
        CurrentIndex = (int)MathF.Round(target * (itemCount - 1));
        fullPoints[previousIndex].Active = false;
        fullPoints[CurrentIndex].Active = true;
        if (CurrentIndex != previousIndex)
        {
            SoundManager.instance.PlayEvent(CurrentIndex > previousIndex ? rightSoundEvent : leftSoundEvent);
        }

        MoveToPanelHandler?.Invoke(CurrentIndex);
    }

    public void UpdateScrollValue(float value) => scrollRect.NormalizedPosition = new Vector2(value);

    protected override void OnStart()
    {
        scrollRect = Owner.Get<ScrollView>();
        CurrentIndex = startIndex = Math.Clamp(startIndex, 0, itemCount - 1);
        UpdateScrollValue(startIndex * Step);
        fullPoints = [.. Enumerable.Range(0, itemCount).Select(_ => scrollBarPoint.Instantiate(scrollBarPointsGrid).Children[0])];
        fullPoints[CurrentIndex].Active = true;
    }
}
