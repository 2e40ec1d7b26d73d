/*
 * Turns account requests into calls on the store's files. Operations built with Doing answer with
 * an empty reply, while SignUp also hands back an access token. A refusal thrown on the way ends
 * the operation before any reply is made.
 */
namespace Zimo.Service;

/// <summary>What an app can do with an account without the parents' pages.</summary>
internal static class AccountOperations
{
    public const string NotSignedIn = "NOT_SIGNED_IN";

    /// <summary>
    /// AddTo runs first, as an argument of SignIn, so refused credentials never lead to a session.
    /// The null account marks that there is none yet to add to.
    /// </summary>
    public static readonly Operation SignUp = new("signup", request =>
        new Reply { Signed = new() { [Tokens.AccessTokenField] = request.Files.SignIn(request.Device.Token, AddTo(null, request)) } });

    /// <summary>Gives an address and a password to an account that came from an older app.</summary>
    public static readonly Operation AddCredentials = Doing("add-credentials", request => AddTo(AccountOf(request), request));

    public static readonly Operation ChangePassword = Doing("changePassword", request =>
    {
        // Both copies are compared before the store is touched.
        string newPassword = request.Fields.Required<string>("newPassword");
        if (newPassword != request.Fields.Required<string>("confirmPassword"))
        {
            throw new Refusal("PASSWORDS_DIFFER");
        }

        request.Files.ChangePassword(AccountOf(request), request.Fields.Required<string>("password"), newPassword);
    });

    public static readonly Operation Logout = Doing("logout", request => request.Files.SignOut(request.Device));

    private static Operation Doing(string name, Action<Request> work) => new(name, request =>
    {
        work(request);
        return new Reply();
    });

    /// <summary>
    /// Refuses a request that has no account, before the work that needs one.
    /// </summary>
    private static string AccountOf(Request request) => request.Account ?? throw new Refusal(NotSignedIn);

    private static string AddTo(string? account, Request request) =>
        request.Files.AddCredentials(request.Fields.Required<string>("email"), request.Fields.Required<string>("password"), account);
}
