/*
 * Reads the two game mode switches from the reply's token data; a reply that is not Ok leaves both
 * false, and only text equal to User.TRUE turns one on.
 */
using ZimoCore.ZimoCloud;

namespace ZimoCore.ZimoGameMode;

public sealed class ZimoGameModeResponse : Response
{
    public bool isGameInReview;
    public bool shouldSendAnalyticsEvents;

    public ZimoGameModeResponse(string? responseText)
        : base(responseText)
    {
        if (IsResultOk())
        {
            isGameInReview = GetStringFromJWTData("is_game_in_review") == User.TRUE;
            shouldSendAnalyticsEvents = GetStringFromJWTData("should_send_analytics_events") == User.TRUE;
        }
    }
}
