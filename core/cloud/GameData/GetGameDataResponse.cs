/*
 * Takes the saved game out of the service's reply while it is being constructed. The base class
 * parses the text first, then the checks here run from a missing key to an empty value. Callers
 * look at hasData, which becomes true only when the decoded text is not empty.
 */
namespace ZimoCore.ZimoCloud;

/// <summary>The save travels at the reply's top level, not in its token.</summary>
public sealed class GetGameDataResponse : Response
{
    public string gameDataJson = "";
    public bool hasData;

    /// <summary>
    /// Marks a good reply for which no save exists; it leaves hasData false without logging an
    /// error.
    /// </summary>
    private const string NoData = "NO_DATA";

    public GetGameDataResponse(string? responseText)
        : base(responseText)
    {
        // A failed reply leaves both fields at their defaults.
        if (!IsResultOk() || data is null)
        {
            return;
        }

        if (!data.TryGetValue(ZimoCloudManager.GameDataField, out object? value))
        {
            Utils.SystemLogError("Failed to get game_data (Key doesn't exist)");
        }
        else if (value is not string encoded)
        {
            Utils.SystemLogError("Failed to get game_data (gameDataObject is not a string)");
        }
        else if (encoded == "")
        {
            Utils.SystemLogError("Failed to get game_data (gameDataString is null or empty)");
        }
        else if (encoded != NoData)
        {
            gameDataJson = Utils.ConvertBase64StringToString(encoded);
            hasData = gameDataJson != "";
            if (!hasData)
            {
                Utils.SystemLogError($"gameDataString is null or empty after Base64String to String conversion! gameDataBase64String[{LogText.Of(encoded)}]");
            }
        }
    }
}
