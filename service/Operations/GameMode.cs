/*
 * Reports two switches from the service's current options, as flags in the signed part of the
 * reply.
 */
namespace Zimo.Service;

internal static class GameMode
{
    public static readonly Operation Operation = new("gameMode", request => new Reply
    {
        Signed = new()
        {
            ["is_game_in_review"] = Reply.Flag(request.Options.IsGameInReview),
            ["should_send_analytics_events"] = Reply.Flag(request.Options.ShouldSendAnalyticsEvents),
        },
    });
}
