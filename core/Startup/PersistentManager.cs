namespace ZimoCore;

/// <summary>The rule of every manager: the first copy becomes the instance and survives scene loads; a later one destroys itself.</summary>
public abstract class PersistentManager<T> : Component
    where T : PersistentManager<T>
{
    public static bool Exists => Live is not null;

    /// <summary>Null only before the loader has run and after the app has quit.</summary>
    protected static T Live { get; private set; } = null!;

    protected virtual void OnBecomeInstance() { }

    protected virtual void OnCeaseToBeInstance() { }

    protected virtual void OnFoundDuplicate() { }

    protected sealed override void OnCreate()
    {
        if (Exists)
        {
            Owner.Destroy();
            OnFoundDuplicate();
            return;
        }

        Live = (T)this;
        Owner.SurviveSceneLoads();
        OnBecomeInstance();
    }

    protected sealed override void OnDestroy()
    {
        if (Live == this)
        {
            OnCeaseToBeInstance();
            Live = null!;
        }
    }
}
