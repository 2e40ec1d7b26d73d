/*
 * Runs an offer's clock: a routine rewrites the text whenever the whole seconds left change, and
 * at zero it marks the model as no longer relevant and destroys its widget and popup. The text
 * stays disabled from creation until Init starts the countdown.
 */
using System.Globalization;

namespace ZimoCore.Creative;

/// <summary>Counts an offer down in the text on its object, and removes the creative when the offer runs out.</summary>
public sealed class CreativeTimerComponent : Component
{
    private const string NoText = "_timer is null!";

    private Text? _timer;
    private TimeSpan _timeLeftTimeSpan;

    public CreativeModel? MyModel { get; private set; }

    public void Init(CreativeModel model)
    {
        MyModel = model;
        StartRoutine(CountDown(model));
    }

    protected override void OnCreate()
    {
        _timer = Owner.Find<Text>() ?? Utils.Fail<Text?>(NoText, null);
        _timer?.Enabled = false;
    }

    /// <summary>
    /// An offer of 90 seconds created at 1000 has 90 + 1000 - 1030 = 60 left at 1030.5. The cap on
    /// the duration keeps the result within what TimeSpan can hold.
    /// </summary>
    private static long SecondsLeft(CreativeModel model) => Math.Min(model.offerDuration, int.MaxValue) + model.timeOfCreation - (long)Time.Now;

    private IEnumerator<Wait> CountDown(CreativeModel model)
    {
        (_timer ?? Utils.Fail<Text?>(NoText, null))?.Enabled = true;
        while (SecondsLeft(model) is > 0 and var left)
        {
            _timeLeftTimeSpan = TimeSpan.FromSeconds(left);
            _timer?.Value = _timeLeftTimeSpan.ToString("c", CultureInfo.InvariantCulture);
            // Sleeps until the number shown is out of date, so the text is not rewritten each
            // frame.
            yield return Wait.Until(() => SecondsLeft(model) < left);
        }

        Owner.Destroy();
        // Must come before the popup is destroyed: a view that closes with a relevant model and an
        // unused action puts a new widget in the corner.
        model.isRelevant = false;
        model.widgetView?.Owner.Destroy();
        model.popupView?.Owner.Destroy();
    }
}
