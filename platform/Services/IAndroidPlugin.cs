namespace Zimo.Platform;

/// <summary>What every one of our Android apps carries in order to share files and secrets with the others.</summary>
public interface IAndroidPlugin
{
    /// <summary>The broadcast receiver by which our apps know each other.</summary>
    const string DataReceiver = "rev.idodizero.dudaraz.DataReceiver";

    /// <summary>The version of Android that the plugin runs on.</summary>
    int ApiLevel { get; }

    /// <summary>The app's files directory.</summary>
    string FilesFolder { get; }

    IPublicFileProvider FileProvider { get; }

    IOwnerElection OwnerElection { get; }

    IKeychainApi Keychain { get; }

    /// <summary>Whether an installed app is signed as this one is.</summary>
    bool ValidateSignature(string package, bool isAmazon);
}
