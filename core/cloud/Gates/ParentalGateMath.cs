/*
 * Runs the multiplication gate from question to answer. Init sets a new question, shows the gate
 * and plays its opening; a key then calls Hide with its index, and the close button has its own
 * handler. Both ignore taps while an animation runs, and both end in Close, which hides the gate
 * after the closing animation and only then calls back.
 */
using System.Globalization;
using ZimoCore.Analytics;

namespace ZimoCore;

/// <summary>Lets through whoever picks the product of two small numbers from three answers. There is one try.</summary>
public sealed partial class ParentalGateMath : Component
{
    public const string DRILL_FORMAT = "{0}x{1}=";

    /// <summary>For <see cref="Hide"/>: always wrong.</summary>
    public const int NoAnswer = -1;

    /// <summary>
    /// Both factor limits are included, so products run from 4 to 25.
    /// </summary>
    private const int SmallestFactor = 2, LargestFactor = 5, LargestDecoy = 25;

    private readonly List<Text> answersTexts = [];
    private WindowWithCat _windowWithCat = null!;
    private Text drill = null!;
    private Action? _onRightAnswer;
    private Action? _onWrongAnswer;
    private int _correctAnswerIndex;

    /// <summary>Opens the gate with a new question, or starts over if it is open.</summary>
    public void Init(Action? onRightAnswer, Action? onWrongAnswer)
    {
        (_onRightAnswer, _onWrongAnswer) = (onRightAnswer, onWrongAnswer);
        SetQuestion(Chance.NewGenerator());
        EventDataFactory.CreateParentalGateOpened(ParentalGateType.Math);
        GateLook.Show(Owner);
        _windowWithCat.PlayOpenAnimation();
    }

    public void Hide(int buttonIndex)
    {
        if (_windowWithCat.IsTweenInProgress)
        {
            return;
        }

        if (buttonIndex == _correctAnswerIndex)
        {
            EventDataFactory.CreateParentalGateSucceeded(ParentalGateType.Math);
            Close(() => _onRightAnswer?.Invoke());
            return;
        }

        // A wrong pick is reported as failed now and as closed after the animation; the close
        // button reports only closed.
        EventDataFactory.CreateParentalGateFailed(ParentalGateType.Math);
        Close(() =>
        {
            EventDataFactory.CreateParentalGateClosed(ParentalGateType.Math);
            TurnAway();
        });
    }

    public void OnCloseButtonClick()
    {
        if (!_windowWithCat.IsTweenInProgress)
        {
            EventDataFactory.CreateParentalGateClosed(ParentalGateType.Math);
            Close(TurnAway);
        }
    }

    protected override void OnCreate() => _windowWithCat.Init();

    private void SetQuestion(Random random)
    {
        // The layout must have filled answersTexts by now, as its count sets both the range of the
        // right index and the number of answers.
        _correctAnswerIndex = random.Next(answersTexts.Count);
        int a = random.Next(SmallestFactor, LargestFactor + 1), b = random.Next(SmallestFactor, LargestFactor + 1);
        drill.Value = string.Format(CultureInfo.InvariantCulture, DRILL_FORMAT, a, b);

        // Starts with the product, so that no decoy can equal it and only one answer is right.
        HashSet<int> taken = [a * b];
        for (int i = 0; i < answersTexts.Count; i++)
        {
            answersTexts[i].Value = (i == _correctAnswerIndex ? a * b : NextDecoy()).ToString(CultureInfo.InvariantCulture);
        }

        int NextDecoy()
        {
            int decoy = random.Next(1, LargestDecoy + 1);
            // Add returns false for a number already shown, and the decoy then steps up to the
            // next free one. With 3x4, a roll of 12 becomes 13, and a second roll of 12 becomes
            // 14. Steps may pass LargestDecoy: with 5x5, two rolls of 25 give 26 and 27.
            while (!taken.Add(decoy))
            {
                decoy++;
            }

            return decoy;
        }
    }

    private void Close(Action then) => _windowWithCat.PlayCloseAnimation(() =>
    {
        // Hidden before the callback, which may therefore open the gate again.
        Owner.Active = false;
        then();
    });

    private void TurnAway()
    {
        _onWrongAnswer?.Invoke();
        WindowManager.instance.PlayHideSound();
    }
}
