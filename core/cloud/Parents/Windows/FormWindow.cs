using ZimoCore.ZimoCloud;

namespace ZimoCore;

/// <summary>A letter to the game's makers. It keeps what was typed until the service has taken it.</summary>
public abstract partial class FormWindow : ParentsWindow
{
    private protected const string NoName = "Please enter your name.";

    private protected readonly TextInput _nameInputField = Input(characterLimit: 100);
    private protected readonly TextInput _emailInputField = Input(characterLimit: 254);
    private protected readonly TextInput _messageInputField = Input(characterLimit: 5000, multiLine: true);

    private SceneObject _window = null!;

    /// <summary>The first thing that is wrong with the form, or null.</summary>
    private protected abstract string? Complaint { get; }

    private protected abstract string Thanks { get; }

    public void OnSubmitButtonClick() => ZimoCloudManager.Instance.TryPerformUserAction(CheckAndSend);

    protected override void OnCreate()
    {
        ScreenType screen = Utils.GetScreenType();
        _window.Scale = new Vector2(screen == ScreenType.PortraitTablet ? 0.85f : screen.IsLandscape() ? 0.65f : 1);
    }

    private protected static bool IsBlank(TextInput input) => string.IsNullOrWhiteSpace(input.Value);

    private protected abstract void Send(Action<Response> onResponse);

    private void CheckAndSend()
    {
        if (Complaint is { } complaint)
        {
            WindowManager.instance.ShowErrorMessage(complaint);
            return;
        }

        Utils.ShowAvalibleLoading();
        Send(OnResponse);
    }

    private void OnResponse(Response response)
    {
        Utils.HideAvalibleLoading();
        if (response.IsResultOk())
        {
            CloseWindow();
            WindowManager.instance.ShowSuccessMessage(Thanks);
        }
        else
        {
            WindowManager.instance.ShowErrorMessage("Unknown Error");
        }
    }
}
