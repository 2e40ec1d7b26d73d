/*
 * Asks the service for a newer catalogue and puts it into use. DownloadJson sends what the app
 * holds and waits frame by frame until OnReply has run. Accept then checks the text, prepares the
 * data and stores it; a rejected reply leaves the current catalogue in place.
 */
using ZimoCore.ZimoCloud;

namespace ZimoCore.Library;

public sealed partial class LibraryDataManager
{
    private const string Operation = "getLibrary";

    /// <summary>
    /// Nothing stored, as before the first accepted catalogue, does not count as a change.
    /// </summary>
    private static bool DiffersFromStored(string key, string code) => Preferences.GetString(key) is { Length: > 0 } last && last != code;

    private IEnumerator<Wait> DownloadJson()
    {
        LocalizationInfo.GetLanguageCodeAndCountryCode(out string languageCode, out string countryCode);
        var held = new Dictionary<string, object?>();
        if (DiffersFromStored(Keys.LAST_LANGUAGE_REQUEST, languageCode) || DiffersFromStored(Keys.LAST_COUNTRY_REQUEST, countryCode))
        {
            held["did_user_change_settings"] = true;
        }

        if (CurrentData is not null)
        {
            held["date_modified"] = CurrentData.dateModified;
        }

        bool isHandled = false;
        ZimoCloudManager.Instance.SendOperation(Operation, new() { ["library_data"] = held }, OnReply, shouldLog: true);
        while (!isHandled)
        {
            yield return Wait.NextFrame;
        }

        void OnReply(string text)
        {
            // Set first: whatever the reply holds, the run goes on.
            isHandled = true;
            var response = new LibraryResponse(text);
            response.Log();
            if (response is { resultType: Response.ResultType.Ok, isAlreadyUpToDate: false })
            {
                Accept(response.libraryJson, languageCode, countryCode);
            }
        }
    }

    private void Accept(string libraryJson, string languageCode, string countryCode)
    {
        if (!Utils.TryLoadSerializableClassFromString(libraryJson, out LibraryData? data))
        {
            Utils.SystemLogError($"Failed to parse libraryJson[{libraryJson}]");
            return;
        }

        if (data.dateModified.Length == 0)
        {
            Utils.SystemLogError("libraryData.dateModified is null or empty!");
            return;
        }

        Utils.SystemLog($"Downloaded new library json! cms_version[{data.cmsVersion}] dateModified[{data.dateModified}]");
        // Set before Init, because building the sections asks this manager for installed games,
        // which it reads from CurrentData.
        CurrentData = data;
        data.Init(ignoreTimers: true);
        // Stores the text as received, without the changes Init made.
        Preferences.SetString(Keys.DATA, libraryJson);
        // These are the codes read before sending. They are saved only on acceptance, so after any
        // other reply a change is reported again.
        Preferences.SetString(Keys.LAST_LANGUAGE_REQUEST, languageCode);
        Preferences.SetString(Keys.LAST_COUNTRY_REQUEST, countryCode);
        Preferences.SetInt(Keys.USER_HAS_NOT_SEEN_NEW_CONTENT, 1);
    }
}
