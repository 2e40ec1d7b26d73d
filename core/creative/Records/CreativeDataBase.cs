using ZimoCore.Analytics;

namespace ZimoCore.Creative.Serializable;

/// <summary>What every creative has. Times are Unix seconds, and durations seconds.</summary>
public class CreativeDataBase
{
    public int id;

    /// <summary>The version: a creative sent again with a new one forgets what it has shown.</summary>
    public long timestamp;

    public long offerDuration;

    /// <summary>The name of a <see cref="CreativeWidgetArea.Type"/>, in any case.</summary>
    public string? widgetAreaType = "";

    public int widgetAreaTypeOrder;
    public bool hasWidget;
    public bool hasPopup;

    /// <summary>The popup may open by itself.</summary>
    public bool showPopupFirst;

    /// <summary>The scenes that the child must have come from for it to do so.</summary>
    public string?[]? autoPopSources;

    public long autoPopCooldown;
    public long startDate;
    public long endDate;

    private HashSet<SceneName>? _autoPopSources;
    private string? _prefsKey;

    public string GetPrefsKey() => _prefsKey ??= StatusKey("Base");

    public HashSet<SceneName> GetAutoPopSources() => _autoPopSources ??=
        [.. (autoPopSources ?? []).Select(name => Utils.TryGetEnumFromString(name, out SceneName scene) ? scene : (SceneName?)null).OfType<SceneName>()];

    public bool ShouldShowAutoPopNow() =>
        showPopupFirst
        && GetAutoPopSources().Contains(AnalyticsManager.Instance.PreviousSceneName)
        && (StoredState.Load<State>(GetPrefsKey()) is not { } state || StoredState.Now - state.autoPopLastShowTime > autoPopCooldown);

    public void OnShowAutoPop() => StoredState.Save(GetPrefsKey(), new State { autoPopLastShowTime = StoredState.Now });

    protected string StatusKey(string kind) => FormattableString.Invariant($"ZimoCore_Creative_{kind}_Status_{id}_{timestamp}");

    public sealed class State
    {
        public long autoPopLastShowTime;
    }
}
