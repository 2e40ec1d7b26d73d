/*
 * Builds a letter from the fields of a request and posts it to the store's files. ContactUs and
 * Feedback share Forward, which reads fields named after their form; the other two compose their
 * letters themselves. All of them end in Post, which gives an empty reply.
 */
namespace Zimo.Service;

/// <summary>The operations that end in a letter.</summary>
internal static class Mail
{
    public static readonly Operation ContactUs = new("contactUs", request => Forward(request, "contactus", $"Contact: {request.Fields.Required<string>("contactus_topic")}"));

    public static readonly Operation Feedback = new("feedback", request => Forward(request, "feedback", "Feedback"));

    public static readonly Operation Subscribe = new("subscribe_to_newsletter", request =>
        Post(request, new Letter(Accounts.CheckEmail(request.Fields.Required<string>("email")), null, "Newsletter", "Please send me the newsletter.")));

    /// <summary>
    /// An account without an email address is refused just like a missing sign-in.
    /// </summary>
    public static readonly Operation ManageDevices = new("send_manage_devices_email", request =>
        Post(request, new Letter(null, request.Files.EmailOf(request.Account) ?? throw SignInFirst(), "Managing your devices", DeviceInstructions)));

    private const string DeviceInstructions =
        "To add a device, open the parents area on it and sign in with this address. To remove one, open the parents area on it and sign out.";

    /// <summary>
    /// The form's name is the prefix of its fields: "feedback" and "message" make
    /// "feedback_message".
    /// </summary>
    private static Reply Forward(Request request, string form, string subject)
    {
        string Text(string field) => request.Fields.OptionalText($"{form}_{field}") ?? throw Refusal.BadField($"{form}_{field}");
        string sender = request.Fields.OptionalText($"{form}_email") is { } email ? $"{Text("name")} ({email})" : Text("name");
        string games = string.Join(", ", request.Fields.Required<JsonArray>("installed_games"));
        return Post(request, new Letter(sender, null, subject, $"{Text("message")}\n\nInstalled games: {games}"));
    }

    private static Reply Post(Request request, Letter letter)
    {
        request.Files.Post(letter);
        return new Reply();
    }

    /// <summary>
    /// The popup comes with the refusal and points its button at the account page.
    /// </summary>
    private static Refusal SignInFirst() => new(AccountOperations.NotSignedIn)
    {
        Popup = new()
        {
            ["title"] = "Sign in first",
            ["description"] = "The instructions go to the email address of your account.",
            ["cta"] = "Sign in",
            ["ctaUrl"] = ParentsSite.AccountPath,
        },
    };
}
