using System.Globalization;
using System.Text.Json.Nodes;
using Zimo.Desktop;
using ZimoCore.Library;

namespace Zimo.TestHost;

/// <summary>Steps for whatever shows the catalogue's games or leads to them.</summary>
public static class CataloguePlay
{
    /// <summary>The sample catalogue under a new stamp, to be changed and handed to the service.</summary>
    public static JsonNode SampleCatalogue(string dateModified)
    {
        JsonNode catalogue = JsonNode.Parse(TextAsset.Read(FolderPackage.BesideProgram(), LibraryDataManager.DefaultDataPath)!.Text)!;
        catalogue["dateModified"] = dateModified;
        return catalogue;
    }

    /// <summary>The samples over and over, with ids from 1 up and pictures of their own, all in one section.</summary>
    public static string LargeCatalogue(int count)
    {
        JsonNode catalogue = SampleCatalogue("large");
        List<JsonNode> samples = [.. catalogue["games"]!.AsArray().Select(game => game!).Where(game => !LibraryGame.IsGameBundle((int)game["id"]!))];
        catalogue["games"] = new JsonArray([.. Enumerable.Range(1, count).Select(Copy)]);
        JsonArray sections = catalogue["regularStructure"]!["sections"]!.AsArray();
        sections.ToList().ForEach(section => section!["games"]!.AsArray().RemoveAll(id => LibraryGame.IsGameBundle((int)id!)));
        sections[^1]!["games"] = new JsonArray([.. Enumerable.Range(1, count).Select(id => (JsonNode)id)]);
        return catalogue.ToJsonString();

        JsonNode Copy(int id)
        {
            JsonNode game = samples[(id - 1) % samples.Count].DeepClone();
            game["id"] = id;
            foreach (string picture in (string[])["coverPhotoUrl", "roundUrl", "regularUrl", "iconUrl"])
            {
                game[picture] = $"{game[picture]}?{id}";
            }

            return game;
        }
    }

    /// <summary>Until the service has answered and every picture has arrived or failed.</summary>
    public static void WaitForCatalogue(this TestApp app) =>
        app.WaitUntil(() => LibraryDataManager.Instance is { IsReady: true, IsDownloadEverythingInProgress: false }, atMostSeconds: 60);

    /// <summary>Puts a game of the catalogue on the device. The app notices at its next resume.</summary>
    public static void InstallGame(this TestApp app, int gameId, params string[] command)
    {
        LibraryGame game = LibraryDataManager.Instance.CurrentData!.GetGame(gameId)!;
        ((AppRegistry)Runtime.Device.Apps).Install(new InstalledApp(game.GetBundleId()!, [], "Zimo", game.platforms.ios.urlScheme, command));
    }

    /// <summary>Lets the multiplication gate open, taps an answer and lets it close.</summary>
    public static void AnswerMathGate(this TestApp app, bool correctly = true)
    {
        app.Wait(0.6);
        int product = app.Find("Drill").Get<Text>().Value.TrimEnd('=').Split('x').Aggregate(1, (so, factor) => so * int.Parse(factor, CultureInfo.InvariantCulture));
        app.Tap(Enumerable.Range(0, 3).Select(index => $"Answer{index}").First(key => app.Find(key).FindAllBelow<Text>().Any(text => text.Value == $"{product}") == correctly));
        app.Wait(0.6);
    }
}
