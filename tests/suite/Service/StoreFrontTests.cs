/*
 * Checks what the service hands to a storefront: the catalogue, sent to a device in a signed
 * reply, media files in byte ranges, and the game page that several forms of store address lead
 * to. The catalogue test goes through Client, while the others fetch with Get, which sends neither
 * key nor token, and read the body with Text.
 */
using System.Net;
using System.Net.Http.Headers;

namespace Zimo.Tests;

public sealed class StoreFrontTests : ServiceFixture
{
    private static readonly HttpClient Browser = new(new SocketsHttpHandler { UseProxy = false });

    [Fact]
    public void The_catalogue_is_sent_unless_the_device_has_it_in_its_language()
    {
        const string Document = """{"dateModified":"now"}""";
        Service.Options = new() { Catalogue = Document };
        Assert.Equal("ALREADY_UP_TO_DATE", (string?)Client.Send("getLibrary", """{"library_data":{"date_modified":"now"}}""")["message"]);
        // Three ways to be out of date: no date held, another date, or the right date with changed
        // settings.
        Assert.All(
            ["{}", """{"date_modified":"then"}""", """{"date_modified":"now","did_user_change_settings":true}"""],
            held => Assert.Equal(Document, (string?)Client.Signed(Client.Send("getLibrary", $$"""{"library_data":{{held}}}"""))["library_json"]));
        // Without fields the request has no library_data at all, which is an error and not an
        // empty library.
        Assert.Equal("400", Client.Status("getLibrary"));
    }

    [Fact]
    public void Media_are_served_in_ranges_and_nothing_else_is_served()
    {
        using HttpResponseMessage part = Get("media/moon-picnic.mp4", new RangeHeaderValue(4, 7));
        // Both ends of a range count, so 4 to 7 is four bytes: the type of an MP4 file's first
        // box, after its four-byte size.
        Assert.Equal((HttpStatusCode.PartialContent, "video/mp4", "ftyp"), (part.StatusCode, part.Content.Headers.ContentType!.MediaType, Text(part)));
        Assert.All(["media/none.png", "media/..%2Fdata%2FSettings%2FGame.json", "store/none", "store/apps/details"], path => Assert.Equal(HttpStatusCode.NotFound, Get(path).StatusCode));
    }

    [Fact]
    public void Every_stores_address_leads_to_the_games_page()
    {
        const string Cakes = "rev.idodizero.wobblecakes";
        Assert.All(
            [$"store/{Cakes}", $"store/apps/details?id={Cakes}", $"gp/mas/dl/android?p={Cakes}", "marketshare/app/C800000102", "app/id900000102?action=write-review"],
            path => Assert.Contains("<h1>Zimo Wobble Cakes</h1>", Text(Get(path))));
        Assert.Contains("""<a href="/store/rev.idodizero.moonpicnic">""", Text(Get("app/id900000152")));
    }

    private static string Text(HttpResponseMessage response) => new StreamReader(response.Content.ReadAsStream()).ReadToEnd();

    /// <summary>
    /// Joins the address and path as text, so path must not begin with a slash. A null range leaves
    /// the header out.
    /// </summary>
    private HttpResponseMessage Get(string path, RangeHeaderValue? range = null) => Browser.Send(new HttpRequestMessage(HttpMethod.Get, Service.Address + path) { Headers = { Range = range } });
}
