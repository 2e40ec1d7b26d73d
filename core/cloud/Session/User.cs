/*
 * Keeps the session's identity in the keychain and announces its changes. The getters read the
 * keychain on each call and give an empty text for a missing entry, and the Has methods build on
 * that, so no copy in memory can go stale. SetDevice and the two deleting methods change the
 * entries, while OnSyncAction tells listeners what has happened. The start-up loop in the other
 * half of the class picks its next request from these same checks.
 */
using System.Text.RegularExpressions;

namespace ZimoCore.ZimoCloud;

/// <summary>Who the requests come from: the registered device, and the parent's account while one is signed in. All our apps share both.</summary>
public static partial class User
{
    /// <summary>How the service writes flags.</summary>
    public const string TRUE = "1", FALSE = "0";

    /// <summary>
    /// The event is static, so a listener stays referenced until it unsubscribes.
    /// </summary>
    public static event Action<SyncType>? OnSyncAction;

    public enum SyncType
    {
        GetClientState = 1,
        Login = 2,
        Init = 3,
        Signup = 4,
        Signout = 5,
    }

    /// <summary>
    /// Only Android builds have to wait; elsewhere this is true at once.
    /// </summary>
    internal static bool IsKeychainReady => !Utils.IsAndroidBuild() || AndroidKeycainManager.Instance.IsReady;

    /// <summary>
    /// Either value alone counts as unregistered, and makes the start-up loop register again.
    /// </summary>
    private static bool IsRegistered => HasJwtPassPhrase() && HasDeviceToken();

    public static bool CanUseCloud() => IsKeychainReady && !IsInitInProgress && IsRegistered;

    public static string GetDeviceToken() => KeychainManager.GetString(Keys.DEVICE_TOKEN) ?? "";

    public static string GetJwtPassphrase() => KeychainManager.GetString(Keys.JWT_PASSPHRASE) ?? "";

    public static string GetAccessToken() => KeychainManager.GetString(Keys.ACCESS_TOKEN) ?? "";

    public static bool HasDeviceToken() => GetDeviceToken() != "";

    public static bool HasJwtPassPhrase() => GetJwtPassphrase() != "";

    public static bool HasAccessToken() => GetAccessToken() != "";

    public static bool ShouldCheckClientState() => HasAccessToken();

    /// <summary>
    /// Tested on iOS alone, so on other platforms the start-up loop never tries the older sign-in.
    /// </summary>
    public static bool HasDepricatedUserData() => Utils.IsIOS && !string.IsNullOrEmpty(KeychainManager.GetString(Keys.DEPRICATED_USER_TOKEN));

    /// <summary>
    /// Both values are checked before either is written, so a bad reply leaves the stored pair as
    /// it was.
    /// </summary>
    public static void SetDevice(string? deviceToken, string? jwtPassphrase)
    {
        if (string.IsNullOrEmpty(deviceToken))
        {
            Utils.SystemLogError("deviceToken is null or empty!");
            return;
        }

        if (string.IsNullOrEmpty(jwtPassphrase))
        {
            Utils.SystemLogError("jwtPassphrase is null or empty!");
            return;
        }

        KeychainManager.SetString(Keys.DEVICE_TOKEN, deviceToken);
        KeychainManager.SetString(Keys.JWT_PASSPHRASE, jwtPassphrase);
        if (Utils.IsIOS)
        {
            // CreateNewDeviceAndUseIt sends this entry as the old device token. ResetDevice does
            // not delete it, so a new registration on iOS can still name the previous device.
            KeychainManager.SetString(Keys.DEPRICATED_DEVICE_TOKEN, deviceToken);
        }
    }

    /// <summary>Signs the parent out. The device stays registered.</summary>
    public static void DeleteUserData()
    {
        Utils.SystemLog("Deleting user data.");
        KeychainManager.DeleteKey(Keys.ACCESS_TOKEN);
        // If the older sign-in stayed, the next start-up loop would find no access token and trade
        // the old one in, which would sign the parent back in.
        if (HasDepricatedUserData())
        {
            KeychainManager.DeleteKey(Keys.DEPRICATED_USER_TOKEN);
            KeychainManager.DeleteKey(Keys.DEPRICATED_USER_JWT_PASSPHRASE);
        }
    }

    /// <summary>Forgets the device, and registers it anew.</summary>
    public static void ResetDevice()
    {
        DeleteUserData();
        Utils.SystemLog("Reseting device.");
        KeychainManager.DeleteKey(Keys.DEVICE_TOKEN);
        KeychainManager.DeleteKey(Keys.JWT_PASSPHRASE);
        // Must come after the deletions, because the loop registers only when a device entry is
        // missing. While a loop is already running, this call starts nothing.
        InitIfNeeded();
    }

    public static void OnGetClientState(Response response) => ForceSyncEvent(SyncType.GetClientState);

    public static void OnSignup() => ForceSyncEvent(SyncType.Signup);

    public static void OnLogin(Response response) => ForceSyncEvent(SyncType.Login);

    public static void ForceSyncEvent(SyncType type) => OnSyncAction?.Invoke(type);

    /// <summary>Null on devices.</summary>
    public static string? GetUserUUID() => Utils.IsEditor ? FormattableString.Invariant($"{Utils.GetTimeNow()}_Editor_{Chance.NewGuid()}") : null;

    /// <summary>
    /// Null is treated as an empty text, which fails the pattern.
    /// </summary>
    public static bool IsEmailValid(string? email) => Email().IsMatch(email ?? "");

    public static bool IsPasswordValid(string? password) => Password().IsMatch(password ?? "");

    [GeneratedRegex(@"\S+@\S+\.\S+")]
    private static partial Regex Email();

    /// <summary>
    /// Asks for a lower-case letter, an upper-case letter, a digit and one of the listed signs,
    /// with no white space and at least six characters. "Abcd1!" passes, while "Abc1!" has only
    /// five characters and fails.
    /// </summary>
    [GeneratedRegex(@"^(?=.*[a-z])(?=.*[A-Z])(?=.*\d)(?=.*[!@#$%^&*])(?!.*[\s])(?=.{6,30})")]
    private static partial Regex Password();

    /// <summary>Of the keychain. The last three are those of older apps.</summary>
    public static class Keys
    {
        public const string DEVICE_TOKEN = "v2_device_token";
        public const string JWT_PASSPHRASE = "v2_jwt_passphrase";
        public const string ACCESS_TOKEN = "v2_access_token";
        public const string DEPRICATED_DEVICE_TOKEN = "device_token";
        public const string DEPRICATED_USER_TOKEN = "user_token";
        public const string DEPRICATED_USER_JWT_PASSPHRASE = "user_jwt_passphrase";
    }
}
