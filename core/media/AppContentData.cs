namespace ZimoCore.DeepLink;

/// <summary>What one of our games asks of another as it launches it.</summary>
public sealed class AppContentData
{
    public ActionType actionType;

    /// <summary>The ids that the action refers to.</summary>
    public int[] appContent = [];

    public enum ActionType
    {
        None = 0,
        GoToGameplay = 1,
        FocusOnSelection = 2,
    }
}
