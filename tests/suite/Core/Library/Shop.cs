/*
 * Gives the catalogue tests names for the sample's ids, ways to edit its JSON and ways to read the
 * scene. Open serves an edited catalogue, boots the app, installs the requested games and ends
 * with the catalogue on screen. The JSON helpers are meant for its change callback, while the
 * scene helpers work on the app it returns.
 */
using System.Text.Json.Nodes;
using ZimoCore.Library;

namespace Zimo.Tests;

/// <summary>The sample catalogue's contents by name, and what the open catalogue scene shows.</summary>
internal static class Shop
{
    public const int Salon = 1, Cakes = 2, Moon = 3, Reef = 4, Dino = 5, Band = 6, Snail = 9, MakersBox = 1000001, ExplorersBox = 1000002;
    public const int NewGames = 1, TopTen = 2, Animals = 4, Making = 5, Exploring = 7;

    public static LibraryManager Manager => LibraryManager.Instance!;

    public static int PicturesInMemory => FileManager.instance.SharedTexturesInMemory;

    /// <summary>On iOS, where there are bundles. Trailers are left out unless a test is about them.</summary>
    public static TestApp Open(Action<JsonNode>? change = null, string size = "1152x2048", bool withTrailers = false, params int[] installed)
    {
        TestSetup setup = TestSetup.With("--size", size, "--platform", "ios") with
        {
            Service = Storefront.Serving(catalogue =>
            {
                foreach (JsonNode? game in withTrailers ? [] : catalogue["games"]!.AsArray())
                {
                    // The game stays and only its trailer address is emptied. This runs before the
                    // change callback, so a test can give one game a trailer again.
                    game!["videoUrl"] = "";
                }

                change?.Invoke(catalogue);
            }),
        };
        TestApp app = Storefront.Boot(setup);
        // Games are installed before the pause and resume, and the catalogue opens last, so it is
        // first shown with them in place.
        Array.ForEach(installed, id => app.InstallGame(id, $"game{id}"));
        app.PauseAndResume();
        app.OpenCatalogue();
        return app;
    }

    /// <summary>
    /// Single throws when the id is missing or occurs twice, so a changed sample fails here and not
    /// in a later assertion.
    /// </summary>
    public static JsonNode Game(this JsonNode catalogue, int id) => catalogue["games"]!.AsArray().Single(game => (int)game!["id"]! == id)!;

    /// <summary>
    /// Sections are found by position, not by an id: 4 reads index 3. The sample's sections must
    /// therefore stay in id order, starting at 1 and without gaps.
    /// </summary>
    public static JsonNode Section(this JsonNode catalogue, int id) => catalogue["regularStructure"]!["sections"]![id - 1]!;

    public static void SetText(this JsonNode catalogue, string key, string value) =>
        catalogue["localizationTexts"]!.AsArray().Single(text => (string?)text!["key"] == key)!["value"] = value;

    public static JsonArray Numbers(params IEnumerable<int> numbers) => [.. numbers.Select(number => (JsonNode)number)];

    /// <summary>
    /// Returns the ids in child order, read from the object names: "Game12" gives 12. A child whose
    /// name has no number after the first four characters makes the parse throw.
    /// </summary>
    public static List<int> GamesIn(this TestApp app, int section) =>
        [.. app.Find($"Section{section}/Viewport/Items").Children.Select(item => int.Parse(item.Name["Game".Length..], System.Globalization.CultureInfo.InvariantCulture))];

    public static string Item(int section, int game) => $"Section{section}/Viewport/Items/Game{game}";

    /// <summary>
    /// Hidden texts are left out, since only running ones count.
    /// </summary>
    public static List<string> Texts(this TestApp app, string name) => [.. app.Find(name).FindAllBelow<Text>().Where(text => text.IsRunning).Select(text => text.Value)];

    /// <summary>Whether the image shows, in full, the picture at this address of the service.</summary>
    public static bool Shows(this SceneObject picture, string file) =>
        picture.Get<Image>() is { IsRunning: true, Color.A: 1, Sprite.Texture: { IsDestroyed: false } texture }
        && texture.Name.EndsWith(RemoteTexturesManager.Instance.GetTextureNameForUrl("{service}/media/" + file), StringComparison.Ordinal);
}
