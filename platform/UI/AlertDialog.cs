namespace Zimo.Platform;

/// <summary>The system's question with two answers, over everything the app shows. The back key or a touch outside closes it unanswered.</summary>
public sealed partial class AlertDialog
{
    private static SceneObject? _shown;

    public required string Title { get; init; }
    public required string Message { get; init; }
    public required Answer Positive { get; init; }
    public required Answer Negative { get; init; }

    /// <summary>Puts the positive answer on the left.</summary>
    public bool IsRightToLeft { get; init; }

    /// <summary>Puts words into a label that has its final size, for apps that choose the font and the reading order themselves.</summary>
    public Action<Text, string> Write { get; init; } = (label, words) => label.Value = words;

    public static bool IsShowing => _shown is { IsDoomed: false };

    /// <summary>Takes the place of a dialog that is showing.</summary>
    public void Show()
    {
        Close();
        _shown = Layout(out (Text Label, string Words)[] texts);
        _shown.SurviveSceneLoads();
        Array.ForEach(texts, text => Write(text.Label, text.Words));
    }

    /// <summary>While a dialog shows, the app does not hear the back key.</summary>
    internal static void TakeBackKey()
    {
        if (IsShowing && Input.ConsumeBackKey())
        {
            Close();
        }
    }

    private static void Close() => _shown?.Destroy();

    private static void Choose(Answer answer)
    {
        Close();
        answer.OnClick();
    }

    public sealed record Answer(string Label, Action OnClick);
}
