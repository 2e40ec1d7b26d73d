using ZimoCore.Library;

namespace ZimoCore.ZimoCloud;

// The operations of the parents' forms and of their account.
public sealed partial class ZimoCloudManager
{
    public void SendContactUsEmail(string name, string email, string topic, string message, Action<Response>? onResponse) => Perform("contactUs", new()
    {
        ["contactus_name"] = name,
        ["contactus_email"] = email,
        ["contactus_topic"] = topic,
        ["contactus_message"] = message,
        ["installed_games"] = LibraryDataManager.Instance.GetInstalledGames(),
    }, onResponse);

    public void SendFeedbackEmail(string name, string email, string message, Action<Response>? onResponse) => Perform("feedback", new()
    {
        ["feedback_name"] = name,
        ["feedback_email"] = email,
        ["feedback_message"] = message,
        ["installed_games"] = LibraryDataManager.Instance.GetInstalledGames(),
    }, onResponse);

    public void SendManageDevicesEmail(Action<Response>? onResponse) => Perform("send_manage_devices_email", [], onResponse);

    /// <summary>While an account is signed in, the address and the password are added to that one.</summary>
    public void Signup(string email, string password, Action<Response>? onResponse) =>
        Perform(User.HasAccessToken() ? "add-credentials" : "signup", new() { ["email"] = email, ["password"] = password }, onResponse, whenOk: _ => User.OnSignup());

    public void ChangePassword(string password, string newPassword, string confirmPassword, Action<Response>? onResponse) =>
        Perform("changePassword", new() { ["password"] = password, ["newPassword"] = newPassword, ["confirmPassword"] = confirmPassword }, onResponse);

    public void Logout(Action<Response>? onResponse) => Perform("logout", [], onResponse, whenOk: _ => User.DeleteUserData());

    public void SubscribeToNewsletter(string email, Action<Response>? onResponse) => Perform("subscribe_to_newsletter", new() { ["email"] = email }, onResponse);

    public void OpenForgotPasswordUrl() => Runtime.Device.Apps.Open(GetHost() + "forgotPassword");
}
