/*
 * Checks the pages that the catalogue opens for a game or a bundle: what they show, what their
 * main button does and what they report about where they were opened from. A test opens its own
 * app through the Shop helpers, which can edit the catalogue before it is shown, and then drives
 * it with taps or with direct calls to Manager.ShowGameWindow. Results are read from the scene,
 * from the launcher's recorded commands and web addresses, and from the queued events.
 */
using ZimoCore.Library;
using static Zimo.Tests.Shop;

namespace Zimo.Tests;

public sealed class CataloguePagesTests
{
    /// <summary>
    /// Bundle pages use the same path for their button, so tests of both kinds of page share it.
    /// </summary>
    private const string Button = "Icon/MainButton";

    [Fact]
    public void One_page_serves_every_game_with_its_own_skills_and_button()
    {
        using TestApp app = Open(
            catalogue =>
            {
                (catalogue.Game(Dino)["skills"], catalogue.Game(Snail)["skills"]) = (Numbers(1, 5, 9), Numbers(Enumerable.Range(1, 9)));
                // Cakes is marked as coming soon although it is installed, and its page still says
                // Play: being installed wins over this mark.
                foreach (int id in (int[])[Moon, Cakes, Snail])
                {
                    catalogue.Game(id)["platforms"]!["ios"]!["isComingSoon"] = true;
                }

                catalogue.SetText("library_get_cta", "Get the game that has the longest name of all");
            },
            installed: Cakes);
        Assert.Equal(["Coming Soon"], app.Texts("Featured/MainButton"));

        // Snail with nine skills comes before Dino with three, so chips left over from the
        // previous game would make Dino's count wrong.
        foreach ((int id, string text, float width) in new[] { (Cakes, "Play", 420), (Snail, "Coming Soon", 0), (Dino, "Get the game that has the longest name of all", 650) })
        {
            Manager.ShowGameWindow(id, Animals);
            Assert.Equal([text], app.Texts(Button));
            // The range pins the width when one is given: 420 allows only 420 and 650 allows only
            // 650. The 0 for Snail means any width from 420 to 650.
            Assert.InRange(app.Find(Button + "/Face").Width, Math.Max(420, width), width > 0 ? width : 650);
            Assert.Equal(LibraryDataManager.Instance.CurrentData!.GetGame(id)!.skills.Count, app.Find("Chips").Children.Count);
            app.Frames(1);
            // A chip cut off by the panel would have an intersection narrower than itself. Only
            // the width is compared.
            Assert.All(app.Find("Chips").Children, chip => Assert.Equal(chip.WorldBounds.Width, chip.WorldBounds.Intersect(app.Find("Skills").WorldBounds).Width, 0.1));
        }

        Assert.Equal(["Big Moves", "Sharp Eyes", "Problem Solving", "What We Practise"], app.Texts("Skills"));
        // Three games were shown in a row, yet one page exists, so pages do not pile up.
        Assert.Single(app.All<LibraryPage>());
    }

    [Fact]
    public void The_button_launches_an_installed_game_asks_a_parent_about_another_and_returns_to_this_one()
    {
        using TestApp app = Open(installed: Cakes);
        app.OpenPage(Making, Cakes);
        app.Tap(Button);
        Assert.Equal("game2", Assert.Single(app.Launcher.Commands)[0]);
        app.Tap("ClosePage");

        app.OpenPage(Making, Snail);
        app.Tap(Button);
        Assert.Empty(app.Launcher.WebAddresses);
        app.AnswerMathGate();
        Assert.EndsWith("/app/id900000109", Assert.Single(app.Launcher.WebAddresses), StringComparison.Ordinal);
        app.Tap("ClosePage");

        // Salon is the running game, so its button closes the catalogue instead of launching
        // anything.
        app.OpenPage(Making, Salon);
        app.Tap(Button);
        app.Frames(1);
        Assert.Null(LibraryManager.Instance);
    }

    [Fact]
    public void A_bundle_shows_its_games_and_is_sold_behind_the_gate()
    {
        using TestApp app = Open();
        app.OpenPage(Exploring, ExplorersBox);
        Assert.Equal(4, app.Find("Members").Children.Count);
        app.Tap("ClosePage");
        app.OpenPage(Making, MakersBox);
        Assert.IsType<LibraryGameBundleWindow>(Assert.Single(app.All<LibraryPage>()));
        Assert.Equal((new Vector2(0, -223), new Vector2(0, -779)), (app.Find(Button).AnchoredPosition, app.Find("LibraryGameBundleWindow/Icon").AnchoredPosition));

        // Sorting by X compares the icons in the order seen on screen, whatever their order in the
        // tree. A missing icon shortens the zipped list and fails the comparison.
        List<SceneObject> icons = [.. app.Find("Members").FindAllBelow<LibraryTextureComponent>().Select(icon => icon.Owner).OrderBy(icon => icon.Position.X)];
        Assert.Equal([true, true, true], icons.Zip(["wobble-cakes", "doodle-snail", "puddle-band"], (icon, name) => icon.Shows(name + "-icon.png")));

        // The wrong answer comes first, so the count must stay at 0 before it becomes 1.
        foreach (bool isRight in (bool[])[false, true])
        {
            app.Tap(Button);
            app.AnswerMathGate(isRight);
            Assert.Equal(isRight ? 1 : 0, app.Launcher.WebAddresses.Count);
            app.Wait(3);
        }
    }

    [Fact]
    public void Pages_report_where_they_were_opened_from()
    {
        using TestApp app = Open(catalogue => catalogue.Section(NewGames)["games"] = Numbers(), installed: [Cakes, Reef]);
        List<string> events = QueuedEvents.During(() =>
        {
            app.Tap("Featured/MainButton");
            app.Tap("ClosePage");
            app.OpenPage(Animals, Cakes);
            Manager.ShowGameWindow(Dino, 99);
            Manager.ShowGameWindow(Salon, TopTen);
            Manager.ShowGameWindow(MakersBox, Making);
            // Hiding the bundle window keeps its button out of the tap that follows.
            app.Find("LibraryGameBundleWindow").Active = false;
            app.Tap(Button);
        });
        // In the longer lines the second number is the game, the third is 1 when it is installed
        // and the fourth is the section. The featured game has -1 there, and the unknown section
        // 99 is reported as it was given.
        Assert.Equal(
            [
                "1,3,0,-1,-1,-1,Regular,FeaturedGame", "3", "1,2,1,4,9,4,Round,Section", "1,5,0,99,0,0,Regular,Section",
                "1,1,1,2,0,2,NumberedBig,Section", "1,1000001,0,5,1,5,RegularBig,Section", "2",
            ],
            events.Where(line => line.StartsWith("Library ", StringComparison.Ordinal)).Select(line => line["Library ".Length..]));
    }
}
