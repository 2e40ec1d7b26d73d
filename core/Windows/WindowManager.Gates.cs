/*
 * Puts a question for grown-ups in front of an action. OpenPerentalControlWithAction picks the
 * date or the math gate and passes it the actions for a right and a wrong answer; the window
 * methods wrap the opening of a window as the action for a right one. Each gate is created when
 * first asked for, then kept and reused until DestroyGates clears it.
 */
namespace ZimoCore;

// Back to front, the canvas holds: the windows, the date gate, the toast, the math gate, the click blocker.
public sealed partial class WindowManager
{
    private ParentalGateDate? _parentalGateDate;
    private ParentalGateMath? _parentalGateMath;

    /// <summary>
    /// Merely reading this creates the date gate if there is none yet.
    /// </summary>
    public SceneObject ParentalControlTransform => GetParentalGateDate().Owner;

    internal static IEnumerable<Template> GateTemplates => [ParentalGateDate.Portrait, ParentalGateDate.Landscape, ParentalGateMath.Portrait, ParentalGateMath.Landscape];

    /// <param name="useDate">Ask for a year of birth; otherwise for a product.</param>
    public void OpenPerentalControlWithAction(Action? onRightAnswer, Action? onWrongAnswer = null, bool useDate = true)
    {
        // Comes before a gate is fetched, because the date gate chooses its layout by _screenType.
        EnsureScreenType();
        PlaySound(prentelControlPopUpSoundName);
        if (useDate)
        {
            GetParentalGateDate().Init(onRightAnswer, onWrongAnswer);
        }
        else
        {
            GetParentalGateMath().Init(onRightAnswer, onWrongAnswer);
        }
    }

    /// <summary>
    /// The window is opened by the right answer alone; no action is passed for a wrong one.
    /// </summary>
    public void OpenWindowWithPerentalControl(string windowName, bool useDate = true) => OpenPerentalControlWithAction(() => OpenWindow(windowName), useDate: useDate);

    public void OpenWindowWithPerentalControlFromPath(string path, bool useDate = true) => OpenPerentalControlWithAction(() => OpenWindowFromPath(path), useDate: useDate);

    /// <summary>
    /// The layout is chosen only on creation. A later change of screen type has no effect until
    /// DestroyGates has run.
    /// </summary>
    public ParentalGateDate GetParentalGateDate() =>
        _parentalGateDate ??= CreateGate<ParentalGateDate>(_screenType.IsLandscape() ? ParentalGateDate.Landscape : ParentalGateDate.Portrait, behind: notification.Owner);

    public ParentalGateMath GetParentalGateMath() =>
        _parentalGateMath ??= CreateGate<ParentalGateMath>(Utils.GetScreenType().IsPortrait() ? ParentalGateMath.Portrait : ParentalGateMath.Landscape, behind: clickBlocker);

    private T CreateGate<T>(Template template, SceneObject behind)
        where T : Component
    {
        SceneObject gate = template.Instantiate(Owner, template.Name);
        // Taking over the index of the other object puts the gate directly behind it, which keeps
        // the order of layers stated above whichever gate is created first.
        gate.SiblingIndex = behind.SiblingIndex;
        // Hidden at first, so fetching a gate does not show it, and GetActiveWindow passes over
        // it.
        gate.Active = false;
        return gate.Get<T>();
    }

    private void DestroyGates()
    {
        // The fields are cleared as well as the objects, since the getters create a new gate only
        // when they find null.
        _parentalGateDate?.Owner.Destroy();
        _parentalGateMath?.Owner.Destroy();
        (_parentalGateDate, _parentalGateMath) = (null, null);
    }
}
