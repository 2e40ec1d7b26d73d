namespace Zimo.Service;

internal static class GetGameUpdate
{
    private const string Cover = "media/hair-salon-cover.jpg";

    // The game asks as soon as Home shows, whether or not it has registered by then.
    public static readonly Operation Operation = new("getGameUpdate", Answer) { IsOpenToNewDevices = true };

    private static Reply Answer(Request request) => request.Options.Update == AnnouncedUpdate.None ? new Reply() : new Reply
    {
        Signed = new()
        {
            ["game_update"] = new JsonObject
            {
                ["is_required"] = Reply.Flag(request.Options.Update == AnnouncedUpdate.Required),
                ["cover_photo_url"] = new Uri(request.ServiceAddress, Cover).AbsoluteUri,
            },
        },
    };
}
