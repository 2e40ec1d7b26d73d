using System.Text.Json.Nodes;
using ZimoCore.ForParents;

namespace Zimo.Tests;

/// <summary>A message rides outside the signed part of a reply, so it may lead into the parents area only as far as a grown-up lets it.</summary>
public sealed class ServerMessageTests : ParentsFixture
{
    private const string Path = "/news";

    private static Component? TopWindow => WindowManager.instance.GetActiveWindow();

    [Theory]
    [InlineData(false, "close", false)]
    [InlineData(false, "2020", false)]
    [InlineData(false, "1985", true)]
    [InlineData(true, "close", false)]
    [InlineData(true, "2020", false)]
    [InlineData(true, "1985", true)]
    public void A_message_leads_into_the_parents_area_only_past_the_birth_year_gate(bool autoOpen, string answer, bool opens)
    {
        StartOnHome();
        Say(autoOpen);
        Assert.IsType<ParentalGateDate>(TopWindow);
        Assert.False(ForParentsManager.IsSceneOpen);

        if (answer == "close")
        {
            App.Tap("CloseButton");
        }
        else
        {
            answer.ToList().ForEach(digit => App.Tap($"Key{digit}"));
        }

        App.Wait(1.5);
        if (opens)
        {
            App.WaitForScene(ForParentsManager.SceneName);
            App.WaitUntil(() => Browser.Loads.Count > 0);
            Assert.Equal($"{Path}/?jwt=T&", Page);
        }
        else
        {
            // A wrong year leaves the gate up for another try; closing it leaves the game as it was.
            Assert.Equal(answer != "close", TopWindow is ParentalGateDate);
            Assert.Equal(("Home", false), (Scenes.Active.Name, ForParentsManager.IsSceneOpen));
            Assert.Empty(Browser.Loads);
        }
    }

    [Fact]
    public void In_the_parents_area_a_message_loads_its_page_without_a_gate()
    {
        StartInArea();
        foreach (bool autoOpen in new[] { false, true })
        {
            string page = $"{Path}/{autoOpen}";
            Say(autoOpen, page);
            Assert.Null(TopWindow);
            Assert.Equal($"{page}/?jwt=T&", Page);
            Report(WebEventKind.Loaded);
        }
    }

    /// <summary>The local service sends the message with its next reply; a message that waits for a tap gets it.</summary>
    private void Say(bool autoOpen, string path = Path)
    {
        JsonObject popup = new() { ["title"] = "News", ["description"] = "For the grown-ups", ["cta"] = "Read", ["ctaUrl"] = path };
        if (autoOpen)
        {
            popup["autoOpenUrl"] = "1";
        }

        App.Service.Options = new() { ClientMessage = new() { ["popup"] = popup } };
        Cloud.Perform("gameMode", [], null);
        App.Settle();
        if (!autoOpen)
        {
            App.Tap("MainButton");
        }

        App.Wait(0.5);
    }
}
