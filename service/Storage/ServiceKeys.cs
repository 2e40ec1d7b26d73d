/*
 * Keeps the API key and default passphrase in the store: ReadOrMake returns the saved pair while
 * it passes IsSound, and otherwise makes and saves another.
 */
namespace Zimo.Service;

/// <summary>What a game needs before it has registered. Made at the first start.</summary>
public sealed class ServiceKeys(string apiKey, string defaultPassphrase)
{
    private const string FileName = "keys.json";

    public string ApiKey => apiKey;

    public string DefaultPassphrase => defaultPassphrase;

    internal static ServiceKeys ReadOrMake(StoreFiles files)
    {
        if (files.Read<ServiceKeys>(FileName, IsSound) is not { } keys)
        {
            // Reached for a missing file and a damaged one alike; both keys are replaced together.
            keys = new ServiceKeys(Secret.NewApiKey(), Secret.NewPassphrase());
            files.Write(FileName, keys);
        }

        return keys;
    }

    private static bool IsSound(ServiceKeys keys) =>
        keys.ApiKey.Length == Secret.ApiKeyLength && keys.ApiKey.All(char.IsAsciiLetterOrDigit) && Secret.IsPassphrase(keys.DefaultPassphrase);
}
