/*
 * Sends the whole catalogue document, unless the game's copy has the same date stamp and its
 * settings are unchanged.
 */
namespace Zimo.Service;

internal static class GetLibrary
{
    public static readonly Operation Operation = new("getLibrary", request =>
    {
        JsonObject held = request.Fields.Required<JsonObject>("library_data");
        Catalogue catalogue = Catalogue.Of(request.Options);
        // The null test comes first, so that a missing field counts as false and is not refused.
        bool hasChangedSettings = held["did_user_change_settings"] is not null && held.Required<bool>("did_user_change_settings");
        return !hasChangedSettings && held.OptionalText("date_modified") is { } stamp && stamp == catalogue.DateModified
            ? new Reply { Message = "ALREADY_UP_TO_DATE" }
            : new Reply { Signed = new() { ["library_json"] = catalogue.Document } };
    });
}
