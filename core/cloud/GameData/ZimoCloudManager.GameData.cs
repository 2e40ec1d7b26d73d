/*
 * Sends the save to the service and asks for it back; both requests start from a new dictionary
 * carrying the game data version and go out through Perform.
 */
namespace ZimoCore.ZimoCloud;

// The operations of the cloud save.
public sealed partial class ZimoCloudManager
{
    internal const string GameDataField = "game_data";

    public void SetGameData(string? gameDataJson, Action<Response>? onResponse)
    {
        // Empty text is refused before a request is built, and the caller hears at once through a
        // failure marked as local.
        if (string.IsNullOrEmpty(gameDataJson))
        {
            Utils.SystemLogError("gameDataJson is null or empty!");
            onResponse?.Invoke(Response.GetFailureResponse(isLocalResponse: true));
            return;
        }

        Dictionary<string, object?> data = NewGameDataRequest();
        data[GameDataField] = Utils.ConvertStringToBase64String(gameDataJson);
        Perform("set_game_data", data, onResponse);
    }

    public void GetGameData(Action<GetGameDataResponse>? onResponse) => Perform("get_game_data", NewGameDataRequest(), text => new GetGameDataResponse(text), onResponse);

    private static Dictionary<string, object?> NewGameDataRequest() => new() { ["game_data_version"] = SettingsManager.instance.ExtraSettings.gameDataVersion };
}
