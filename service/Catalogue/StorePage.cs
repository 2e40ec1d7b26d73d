/*
 * Answers the addresses of several app stores with a sample page for the catalogue entry that the
 * address names. Map takes the identifier from the query or the path, Serve looks it up and
 * settles status and headers, and Listing builds the markup that Page wraps into a document.
 * Nothing is kept between requests: the catalogue is taken from the service's current options each
 * time. Page encodes nothing, so text from the catalogue must be encoded before it gets there.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Zimo.Service;

/// <summary>Stands in for a game's page in every app store, since the sample games are in none.</summary>
internal static class StorePage
{
    /// <summary>
    /// Address cuts this out, so "{service}/media/a.png" becomes "/media/a.png", which the browser
    /// resolves against the service itself and the policy's 'self' therefore admits.
    /// </summary>
    private const string ServicePlaceholder = "{service}";

    /// <summary>The page runs no script and loads nothing from elsewhere.</summary>
    private const string Policy = "default-src 'none'; img-src 'self'; media-src 'self'; style-src 'unsafe-inline'";

    /// <summary>
    /// Goes inline into the page, because the policy allows inline styles but no linked stylesheet.
    /// The literal is not interpolated, so the braces of the CSS can stand single.
    /// </summary>
    private const string Style = """
        * { box-sizing: border-box; margin: 0 }
        body { min-height: 100vh; display: grid; place-items: center; padding: 24px; color: #5b2a55;
          background: linear-gradient(#dff3ff, #ffe6f1); font: 17px/1.6 Comfortaa, ui-rounded, system-ui, sans-serif }
        main { width: min(720px, 100%); overflow: hidden; border-radius: 32px; background: #fff; box-shadow: 0 12px 40px #5b2a5530 }
        .cover { display: block; width: 100%; aspect-ratio: 16 / 9; object-fit: cover }
        header { display: flex; align-items: center; gap: 20px; padding: 28px 28px 0 }
        header img { width: 96px; height: 96px; border-radius: 24px }
        h1 { font-size: clamp(22px, 5vw, 32px); line-height: 1.25 }
        header p { color: #e04a8a; font-weight: bold }
        nav { display: grid; grid-template-columns: repeat(auto-fit, minmax(110px, 1fr)); gap: 16px; padding: 24px 28px 0 }
        nav a { color: inherit; font-size: 14px; line-height: 1.3; text-align: center; text-decoration: none }
        nav img { display: block; width: 80px; height: 80px; margin: 0 auto 8px; border-radius: 20px }
        .note { margin: 24px 28px 28px; padding: 16px 20px; border-radius: 18px; background: #fff5d9 }
        """;

    /// <summary>Each store has its own form of address.</summary>
    public static void Map(IEndpointRouteBuilder routes, LocalService service)
    {
        // A query without the key yields null, which goes on to the lookup like any other
        // identifier.
        routes.MapGet("/store/apps/details", http => Serve(http, service, http.Request.Query["id"]));
        routes.MapGet("/gp/mas/dl/android", http => Serve(http, service, http.Request.Query["p"]));
        // The letters before the braces are literal: "/marketshare/app/C123" gives the identifier
        // "123". "/store/{id}" matches one segment after "/store", so it does not compete with
        // "/store/apps/details".
        foreach (string path in (string[])["/store/{id}", "/marketshare/app/C{id}", "/app/id{id}"])
        {
            routes.MapGet(path, http => Serve(http, service, $"{http.Request.RouteValues["id"]}"));
        }
    }

    /// <summary>An address of the catalogue, ready for an attribute of one of the service's pages.</summary>
    public static string Address(JsonNode? url) => WebUtility.HtmlEncode($"{url}".Replace(ServicePlaceholder, "", StringComparison.Ordinal));

    private static Task Serve(HttpContext http, LocalService service, string? identifier)
    {
        Catalogue catalogue = Catalogue.Of(service.Options);
        JsonObject? game = catalogue.FindListing(identifier);
        // Status and headers must be set before WriteAsync, which starts the response and fixes
        // them.
        http.Response.StatusCode = game is null ? StatusCodes.Status404NotFound : StatusCodes.Status200OK;
        http.Response.ContentType = "text/html; charset=utf-8";
        http.Response.Headers.ContentSecurityPolicy = Policy;
        return http.Response.WriteAsync(game is null
            ? Page("No such game", """<header><h1>No such game</h1></header><p class="note">The sample store has no game at this address.</p>""")
            : Listing(game, catalogue));
    }

    private static string Listing(JsonObject game, Catalogue catalogue)
    {
        // Encoded once here, for both the title and the heading; encoding it again further on
        // would show "&amp;" to the reader.
        string name = WebUtility.HtmlEncode(catalogue.NameOf(game));
        string cover = Address(game["coverPhotoUrl"]), trailer = Address(game["videoUrl"]);
        // Walks the entry's own "games" list, so the links keep its order, and an id that no
        // catalogue game has adds nothing. An entry without such an array ends with an empty
        // string, which below means a single game. Each link leads back to the "/store/{id}" route
        // with the member's iOS bundle id.
        string members = string.Concat(
            from id in game["games"] as JsonArray ?? []
            from member in catalogue.Games
            where JsonNode.DeepEquals(member["id"], id)
            select $"""<a href="/store/{Uri.EscapeDataString($"{member["platforms"]?["ios"]?["bundleId"]}")}"><img src="{Address(member["iconUrl"])}" alt="">{WebUtility.HtmlEncode(catalogue.NameOf(member))}</a>""");
        // Without a trailer the cover is shown as a picture; with one it becomes the video's
        // poster.
        return Page(name, $"""
            {(trailer == "" ? $"""<img class="cover" src="{cover}" alt="">""" : $"""<video class="cover" src="{trailer}" poster="{cover}" controls preload="none"></video>""")}
            <header>
              <img src="{Address(game["iconUrl"])}" alt="">
              <div><h1>{name}</h1><p>{(members == "" ? "A game" : "A box of games")} for ages 3 to 8</p></div>
            </header>
            {(members == "" ? "" : $"<nav>{members}</nav>")}
            <p class="note">This is a sample page, shown by the game on this computer in place of an app store. There is nothing to buy, install or rate here.</p>
            """);
    }

    private static string Page(string title, string content) => $"""
        <!doctype html>
        <html lang="en">
        <meta charset="utf-8">
        <meta name="viewport" content="width=device-width, initial-scale=1">
        <title>{title}</title>
        <style>{Style}</style>
        <main>{content}</main>
        </html>
        """;
}
