/*
 * Runs the year-of-birth gate from opening to answer. Init clears the boxes and shows the gate,
 * and number taps fill them until the fourth digit sends the year to Judge. A wrong year shakes
 * the window and AwaitYear then takes input again, while a right year or a close shrinks the
 * window and ends in LetThrough or GiveUp. These two hide the gate, call the matching callback and
 * raise OnCloseAction. One flag, _isEnteredLastNumber, blocks taps while an outcome plays out.
 */
using System.Globalization;
using ZimoCore.Analytics;

namespace ZimoCore;

/// <summary>Lets through whoever enters a grown-up's year of birth. After a wrong year it stays open for another try.</summary>
public sealed partial class ParentalGateDate : Component
{
    private const string ClickSound = "Library_ButtonClick";
    private const int YearDigits = 4;

    /// <summary>The ages that pass lie strictly between these two.</summary>
    private const int TooYoung = 18, TooOld = 120;

    private const float AnimationTime = 0.3f, ShakeDegrees = -10, PortraitTabletScale = 0.7f;

    private readonly List<Text> _dateDigitsTexts = [];
    private SceneObject _window = null!;
    private Action? _onRightAnswer;
    private Action? _onWrongAnswer;
    /// <summary>
    /// Index of the next box to fill, and so also the number of digits typed; it equals YearDigits
    /// while a full year is judged.
    /// </summary>
    private int _currentdigit;
    private Vector2 _startScale;
    private float _startRotation;
    /// <summary>
    /// Also set by the close button. After a right answer or a close it stays set until the next
    /// Init.
    /// </summary>
    private bool _isEnteredLastNumber;

    /// <summary>True after a right answer, false after a close.</summary>
    public static event Action<bool>? OnCloseAction;

    /// <summary>Opens the gate, or starts over if it is open.</summary>
    public void Init(Action? onRightAnswer, Action? onWrongAnswer)
    {
        EventDataFactory.CreateParentalGateOpened(ParentalGateType.Date);
        (_onRightAnswer, _onWrongAnswer) = (onRightAnswer, onWrongAnswer);

        // An answer that is still playing out must not open the way for the new caller.
        Tween.StopAllOn(_window);
        // A finished gate was shrunk to zero, so without this it would reopen invisible.
        _window.Scale = _startScale;
        AwaitYear();
        GateLook.Show(Owner);
    }

    public void OnTapNumber(int number)
    {
        if (!TryTakeTap())
        {
            return;
        }

        _dateDigitsTexts[_currentdigit++].Value = number.ToString(CultureInfo.InvariantCulture);
        if (_currentdigit == YearDigits)
        {
            _isEnteredLastNumber = true;
            Judge(int.Parse(string.Concat(_dateDigitsTexts.Select(box => box.Value)), CultureInfo.InvariantCulture));
        }
    }

    public void OnTapUndo()
    {
        // The tap is taken first, so undo clicks even when there is no digit to remove.
        if (TryTakeTap() && _currentdigit > 0)
        {
            _dateDigitsTexts[--_currentdigit].Value = "";
        }
    }

    public void OnTapClose()
    {
        if (TryTakeTap())
        {
            _isEnteredLastNumber = true;
            ShrinkAway().Then(GiveUp);
        }
    }

    public void ResetDate()
    {
        _dateDigitsTexts.ForEach(box => box.Value = "");
        _currentdigit = 0;
    }

    public void FitToScreen()
    {
        if (Utils.GetScreenType() == ScreenType.PortraitTablet)
        {
            _window.Scale = new Vector2(PortraitTabletScale);
        }
    }

    protected override void OnCreate()
    {
        // Must come before the scale is recorded, since Init restores the recorded scale at each
        // opening.
        FitToScreen();
        (_startScale, _startRotation) = (_window.Scale, _window.LocalAngle);
    }

    private bool TryTakeTap()
    {
        if (!_isEnteredLastNumber)
        {
            SoundManager.instance.Play(ClickSound);
        }

        return !_isEnteredLastNumber;
    }

    private void Judge(int year)
    {
        // Only calendar years are compared, not birthdays. With the clock in 2030, 2011 gives 19
        // and passes, while 2012 gives 18 and 1910 gives 120, which both fail; a future year gives
        // a negative age and fails too.
        if (Runtime.Device.Clock.GetLocalNow().Year - year is > TooYoung and < TooOld)
        {
            ShrinkAway().Then(LetThrough);
            return;
        }

        EventDataFactory.CreateParentalGateFailed(ParentalGateType.Date);
        WindowManager.instance.PlayHideSound();
        Tween.PunchRotation(_window, ShakeDegrees, AnimationTime).Then(AwaitYear);
    }

    private Tween ShrinkAway() => Tween.ScaleTo(_window, Vector2.Zero, AnimationTime, Ease.InBack);

    private void AwaitYear()
    {
        // Init may have stopped a shake halfway, so the angle is put back as well.
        _window.LocalAngle = _startRotation;
        ResetDate();
        _isEnteredLastNumber = false;
    }

    private void LetThrough()
    {
        EventDataFactory.CreateParentalGateSucceeded(ParentalGateType.Date);
        try
        {
            _onRightAnswer?.Invoke();
        }
        finally
        {
            // Left up, the locked gate would cover the game for good.
            Owner.Active = false;
        }

        OnCloseAction?.Invoke(true);
    }

    private void GiveUp()
    {
        EventDataFactory.CreateParentalGateClosed(ParentalGateType.Date);
        // Hidden before the callbacks run, so a callback that opens the gate again is not undone.
        Owner.Active = false;
        _onWrongAnswer?.Invoke();
        OnCloseAction?.Invoke(false);
    }
}
