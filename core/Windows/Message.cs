/*
 * Shows given texts and runs a given action when one of its buttons is clicked. SetMessage fills
 * the labels and stores the actions; each click closes the window and then runs its own action, if
 * there is one.
 */
namespace ZimoCore;

/// <summary>The general-purpose window: a title, a text and a button.</summary>
public sealed partial class Message : Window
{
    private Text title = null!;
    private Text text = null!;
    private Text buttonText = null!;
    private SceneObject _closeButton = null!;
    private Action? _onCtaClick;
    private Action? _onCloseClick;

    /// <summary>
    /// Every call replaces both actions, so null drops an earlier one and leaves that button only
    /// closing the window.
    /// </summary>
    public void SetMessage(string title, string text, string buttonText, Action? onCtaClick, bool showCloseButton, Action? onCloseClick)
    {
        this.title.Value = title;
        this.text.Value = text;
        this.buttonText.Value = buttonText;
        (_onCtaClick, _onCloseClick) = (onCtaClick, onCloseClick);
        _closeButton.Active = showCloseButton;
    }

    public void OnCTAButtonClick()
    {
        // Closing comes first, so the close has been announced before the action runs and perhaps
        // opens another window.
        CloseWindow();
        _onCtaClick?.Invoke();
    }

    public void OnCloseButtonClick()
    {
        CloseWindow();
        _onCloseClick?.Invoke();
    }

    /// <summary>
    /// There is no closing animation to wait for, so the window is destroyed right after the base
    /// has announced the close.
    /// </summary>
    public override void CloseWindow()
    {
        base.CloseWindow();
        CloseWindowEnd();
    }
}
