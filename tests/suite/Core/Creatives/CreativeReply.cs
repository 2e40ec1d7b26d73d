/*
 * Builds the JSON text of creative replies. Item makes one creative whose data is itself a JSON
 * string, and Of wraps such items in a whole reply. Games and Bundles return single-quoted
 * fragments that fit the fields argument of Item, which changes the quotes before it parses them.
 */
using System.Text.Json.Nodes;

namespace Zimo.Tests;

/// <summary>Writes creative replies whose pictures the local service has.</summary>
internal static class CreativeReply
{
    public const string Media = "{service}/media/promo-";

    private const string Pictures = $$"""{"widget":"{{Media}}reef-widget.png","popup":"{{Media}}reef-popup.png"}""";

    public static string Of(int maxAutoPops, params JsonNode?[] items) =>
        new JsonObject { ["sceneName"] = "Home", ["maxAutoPopsAmount"] = maxAutoPops, ["list"] = new JsonArray(items) }.ToJsonString();

    /// <summary>A creative with a popup and a widget in the main bottom left slot.</summary>
    /// <param name="fields">JSON members that are laid over those.</param>
    public static JsonObject Item(string type, string fields = "")
    {
        JsonNode record = JsonNode.Parse($$"""
            {"id":1,"timestamp":9,"hasWidget":true,"hasPopup":true,"widgetAreaType":"bottomleft","widgetAreaTypeOrder":1,"url":"https://zimo.example/news",
             "widgetFrameUrl":"{{Media}}shop-widget.png","popupFrameUrl":"{{Media}}shop-popup.png",
             "ctaButtonImageUrl":"{{Media}}button.png","closeButtonImageUrl":"{{Media}}close.png"}
            """)!;
        // "'id':2" is parsed as {"id":2} and replaces the 1 above. As each single quote becomes a
        // double one, no value may hold an apostrophe.
        foreach ((string name, JsonNode? value) in JsonNode.Parse($"{{{fields.Replace('\'', '"')}}}")!.AsObject())
        {
            // A JsonNode that already has a parent can't be added to another, hence the clone.
            record[name] = value?.DeepClone();
        }

        return new JsonObject { ["type"] = type, ["data"] = record.ToJsonString() };
    }

    public static string Games(params int[] ids) => $"'games':[{string.Join(',', ids.Select(id => $"{{'gameId':{id},'assets':{Pictures}}}"))}]";

    public static string Bundles(params int[] ids) => $"'bundles':[{string.Join(',', ids.Select(id => $"{{'bundleId':{id},'assets':{Pictures}}}"))}]";
}
