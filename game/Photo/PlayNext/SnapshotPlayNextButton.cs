using ZimoCore.GameContent.GameContentAnalytics;

namespace NewSnapshot;

/// <summary>Proposes the next character of the stored cycle, never the one just played, and opens the selection on it.</summary>
public sealed class SnapshotPlayNextButton(Image image, int position) : ButtonBase
{
    public const string STATE_KEY = "Game_LastPlayNextState";
    public const string ClickClip = "Library_ButtonClick";

    private readonly Image _image = image;
    private readonly int _position = position;
    private int _nextOptionIndex;

    /// <summary>Its place among the layout's play-next buttons, from 1.</summary>
    public int Position => _position;

    public override void OnClick()
    {
        GameContentEventDataFactory.Create(GameContentEventType.PlayNextClick, SnapshotPlayNextData.GetOptionContentID(_nextOptionIndex), _position);
        SoundManager.instance.Play(ClickClip);
        SnapshotPlayNextData.SetNextOptionToGameData(_nextOptionIndex);
        Scenes.Load(SnapshotPlayNextData.GetSceneNameToLoad());
    }

    protected override void OnStart() => InitNextOption();

    private static PlayNextState LoadState()
    {
        PlayNextState state = Utils.TryLoadSerializableClassFromPrefs(STATE_KEY, out PlayNextState? stored) && !stored.HasUnknownOption() ? stored : new();
        state.EnsureCount(SnapshotPlayNextData.Options.Count);
        return state;
    }

    private void InitNextOption()
    {
        int current = SnapshotPlayNextData.GetCurrentOptionIndex();
        PlayNextState state = LoadState();
        state.Remove(current);

        // A refilled cycle has the current character in it again.
        do
        {
            _nextOptionIndex = state.GetNext();
        }
        while (_nextOptionIndex == current);

        _image.Sprite = Utils.LoadFromResources<Sprite>(SnapshotPlayNextData.GetNextOptionAssetPath(_nextOptionIndex));
        _image.SetNativeSize();
        _image.Enabled = true;
        Preferences.SetString(STATE_KEY, JsonRecords.Write(state));
    }
}
