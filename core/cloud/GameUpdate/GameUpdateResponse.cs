/*
 * Takes the announcement of a newer build from the reply's token data; without an Ok result and a
 * non-empty game_update entry, hasUpdate stays false and the cover address stays empty.
 */
using ZimoCore.ZimoCloud;

namespace ZimoCore.GameUpdate.Internal;

public sealed class GameUpdateResponse : Response
{
    public bool hasUpdate;
    public bool isRequired;
    public string coverPhotoUrl = "";

    public GameUpdateResponse(string? responseText)
        : base(responseText)
    {
        if (IsResultOk() && jwtData?.GetValueOrDefault("game_update") is Dictionary<string, object?> { Count: > 0 } update)
        {
            hasUpdate = true;
            isRequired = GetStringFromDictionary(update, "is_required") == User.TRUE;
            coverPhotoUrl = GetStringFromDictionary(update, "cover_photo_url");
        }
    }
}
