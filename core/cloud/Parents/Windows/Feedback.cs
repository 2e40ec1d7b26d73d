using ZimoCore.ZimoCloud;

namespace ZimoCore;

/// <summary>A letter that expects no answer, and so needs no address.</summary>
public sealed class Feedback : FormWindow
{
    private protected override string? Complaint =>
        IsBlank(_messageInputField) ? "But how can we improve from an empty feedback?\n\n(Your message is empty)"
        : IsBlank(_nameInputField) ? NoName
        : null;

    private protected override string Thanks => "Feedback sent!";

    private protected override void Send(Action<Response> onResponse) =>
        ZimoCloudManager.Instance.SendFeedbackEmail(_nameInputField.Value, _emailInputField.Value, _messageInputField.Value, onResponse);

    private protected override SceneObject Panel() => Form("feedback", "kitten_heart");
}
