namespace ZimoCore.ZimoCloud;

// The busy guard: what a user asks for waits a moment for the session, but not for long.
public sealed partial class ZimoCloudManager
{
    private const float GuardCheckInterval = 0.5f, LongestGuardWait = 3;

    public bool CanUserPerformOperations() => !User.IsInitInProgress;

    /// <summary>Runs the action now or shortly, or drops it with the busy message.</summary>
    public void TryPerformUserAction(Action action)
    {
        if (CanUserPerformOperations())
        {
            TryPerformUserActionImplement(action);
            return;
        }

        Utils.ShowAvalibleLoading();
        PerformWhen(CanUserPerformOperations, action);
    }

    public void TryPerformUserActionImplement(Action action)
    {
        if (User.CanUseCloud())
        {
            action();
            return;
        }

        Utils.ShowAvalibleLoading();
        User.InitIfNeeded();
        PerformWhen(User.CanUseCloud, action);
    }

    public void ShowServerIsBusyMessage() => WindowManager.instance.ShowErrorMessage("Server is busy. Please try again in a few seconds.");

    private void PerformWhen(Func<bool> condition, Action action) => Utils.ExecuteOnCondition(
        this, condition, Utils.HideAvalibleLoading + action, GuardCheckInterval, LongestGuardWait, (Action)Utils.HideAvalibleLoading + ShowServerIsBusyMessage);
}
