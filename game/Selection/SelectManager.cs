/// <summary>The scene in which the child picks a character from a row of cards.</summary>
public sealed partial class SelectManager : Component
{
    /// <summary>
    /// Holds a position in _selectButtons, counted from 0, for the next visit. It is not a
    /// character's number, which counts from 1 and is saved under another key.
    /// </summary>
    public const string RotationKey = "SelectSceneButtonIndexToFocusOn";

    private string soundEventName = "";
    private FocusScroller _scrollFocusController = null!;
    private Canvas _canvas = null!;
    private Camera _camera = null!;
    private List<SelectButton> _selectButtons = [];

    public void SeletCharacter(int index)
    {
        if (ScreenLoader.instance.IsLoadingScreen)
        {
            return;
        }

        SoundManager.instance.PlayEvent(soundEventName);
        // Saved before the slide begins, so the choice is already stored when the next scene
        // starts.
        Preferences.SetInt(GameSessionData.CharacterIndexKey, index);
        Stage.SlideBy(1);
    }

    public void BackScreen() => Stage.SlideBy(-1);

    protected override void OnCreate()
    {
        GlobalEvents.OnCoreSceneOpen += OnCoreSceneOpen;
        GlobalEvents.OnCoreSceneClose += OnCoreSceneClose;
        // Needs the cards to be in place below the scroller already. Both the search by number and
        // the rotation work on this list.
        _selectButtons = [.. _scrollFocusController.Owner.FindAllBelow<SelectButton>()];
        _selectButtons.ForEach(button => button.SetManager(this));
    }

    protected override void OnStart() => StartRoutine(FocusWhenArrived());

    /// <summary>
    /// Takes off both handlers added in OnCreate, so that the events no longer reach a manager
    /// whose scene is gone.
    /// </summary>
    protected override void OnDestroy()
    {
        GlobalEvents.OnCoreSceneOpen -= OnCoreSceneOpen;
        GlobalEvents.OnCoreSceneClose -= OnCoreSceneClose;
    }

    private void OnCoreSceneOpen(string sceneName) => _canvas.Enabled = _camera.Enabled = false;

    private void OnCoreSceneClose(string sceneName) => _canvas.Enabled = _camera.Enabled = true;

    private IEnumerator<Wait> FocusWhenArrived()
    {
        // Moving the row waits for the loading to end, so that the move is not spent while the
        // scene is still arriving.
        while (ScreenLoader.instance.IsLoadingScreen)
        {
            yield return Wait.NextFrame;
        }

        // A requested character takes the place of the rotation for this visit and leaves the
        // stored position alone. The request is cleared even if no card has that number, so it
        // counts only once.
        if (GameSessionData.NextCharacterIndexToFocusOn is { } requested)
        {
            _selectButtons.Find(button => button.CharacterIndex == requested)?.FocusOnMe();
            GameSessionData.NextCharacterIndexToFocusOn = null;
        }
        else
        {
            ShowEnterSceneTween();
        }
    }

    /// <summary>Each visit brings the next character forward.</summary>
    /// <returns>How long the move takes.</returns>
    private float ShowEnterSceneTween()
    {
        // Brings any stored number into range: a negative one becomes 0, and 12 with ten cards
        // becomes 2. There must be at least one card.
        int count = _selectButtons.Count, index = Math.Max(0, Preferences.GetInt(RotationKey)) % count;
        // Later cards get a shorter move: with ten cards, index 0 takes 1, index 5 takes 0.5 and
        // the last takes 0.1, so the length never reaches 0.
        float usualLength = _scrollFocusController.AnimationLength, length = 1 - (float)index / count;
        _scrollFocusController.AnimationLength = length;
        _selectButtons[index].FocusOnMe();
        // The changed length is for this one move; later taps on cards use the usual one again.
        _scrollFocusController.AnimationLength = usualLength;
        // After the last card the rotation starts again at 0.
        Preferences.SetInt(RotationKey, (index + 1) % count);
        return length;
    }
}
