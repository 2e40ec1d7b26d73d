/*
 * Checks the packaged sample catalogue against itself and against the media files beside it.
 * Matches searches the raw text, so a reference is found however deeply it is nested, and returns
 * the first group of each hit.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Zimo.Tests;

public sealed class SampleContentTests
{
    private static readonly string Assets = Path.Combine(AppContext.BaseDirectory, "assets");
    private static readonly string Document = File.ReadAllText(Path.Combine(Assets, "data/ZimoCore/Library/DefaultData/LibraryDefaultJson.json"));

    [Fact]
    public void Every_picture_and_trailer_that_the_catalogue_names_is_packaged()
    {
        string[] files = [.. Matches("""\{service\}/media/([^"]+)""")];

        // Without this, a pattern that finds nothing would let the next check pass on an empty
        // list.
        Assert.NotEmpty(files);
        Assert.All(files, file => Assert.True(File.Exists(Path.Combine(Assets, "media", file)), file));
    }

    [Fact]
    public void Every_game_and_text_that_the_catalogue_refers_to_is_in_it()
    {
        JsonNode catalogue = JsonNode.Parse(Document)!;
        // A list such as [3, 7] gives "3" and "7". The catalogue's own list of games holds
        // objects, so the pattern passes over it.
        IEnumerable<string> listedGames = Matches("""(?i)games\w*": \[([\d, ]+)\]""").SelectMany(list => list.Split(", "));

        Assert.Empty(listedGames.Except(catalogue["games"]!.AsArray().Select(game => game!["id"]!.ToString())));
        Assert.Empty(Matches("""Key": "(\w+)""").Except(catalogue["localizationTexts"]!.AsArray().Select(text => text!["key"]!.ToString())));
    }

    private static IEnumerable<string> Matches(string pattern) => Regex.Matches(Document, pattern).Select(match => match.Groups[1].Value);
}
