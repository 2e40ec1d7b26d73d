namespace ZimoCore;

/// <summary>What the <see cref="FlipLayout"/> on its parent must leave alone.</summary>
public sealed class FlipParams : Component
{
    public FlipParam param = new();

    public sealed class FlipParam
    {
        public bool dontFlip;
        public bool dontChangeAnchor;
        public bool dontChangePivot;
        public bool dontChangePosition;
    }
}
