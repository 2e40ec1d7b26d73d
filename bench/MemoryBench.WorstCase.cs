using ZimoCore;
using ZimoCore.ForParents;

namespace Zimo.Bench;

// The most that a child and a parent can pile up: a screen on its side, the catalogue and the parents area visited, a full outfit.
internal static partial class MemoryBench
{
    private const int WheelNotches = 40;

    /// <summary>The landscape screen with the most pixels, and the widest.</summary>
    private static readonly string[] WorstSizes = ["2048x1536", "2340x1080"];

    /// <summary>One item of each kind, in the order of the tray's pages.</summary>
    private static readonly string[] Outfit =
    [
        "Tops/Place/top_01", "Bottoms/Place/01", "Belts/Place/01", "WingPairs/Place/wings_01", "Hats/Place/hat_01",
        "Clips/Place/clip_01", "Glasses/Place/glasses_01", "Earrings/Place/earrings_01", "Necklaces/Place/necklace_01", "MakeUp/Place/makeup_01",
    ];

    private static readonly TimeSpan BetweenMoves = TimeSpan.FromSeconds(1), PictureTime = TimeSpan.FromSeconds(4), PageTime = TimeSpan.FromSeconds(10);

    /// <summary>The real process with its local service on each landscape screen, in the salon after all that.</summary>
    private static IEnumerable<long> WorstCase() => WorstSizes.Select(size => AfterEverything(size, Rehearse(size)));

    private static long AfterEverything(string size, Route route)
    {
        using var game = new GameProcess("--size", size);
        game.WaitFor(GameProcess.Loaded("Home"));

        // The catalogue from its top to its foot and back, while its pictures come and go.
        game.RepeatUntil(GameProcess.Loaded("Library"), () => game.Click(route.MoreGames));
        Thread.Sleep(PictureTime);
        game.Wheel(route.Middle, WheelNotches);
        Thread.Sleep(PictureTime);
        game.Wheel(route.Middle, -WheelNotches);
        Thread.Sleep(PictureTime);
        game.RepeatUntil(GameProcess.Loaded("Home"), () => game.PressKey("Escape"));

        // Through the gate to the parents' web app, in a real browser, for which the screen stands upright.
        game.RepeatUntil(GameProcess.Loaded(ForParentsManager.SceneName), () =>
        {
            game.Click(route.Parents);
            Thread.Sleep(BetweenMoves);
            Array.ForEach(route.Keys, game.Click);
        });
        Thread.Sleep(PageTime);
        game.RepeatUntil(GameProcess.Loaded("Home"), () => game.PressKey("Escape"));

        game.RepeatUntil(GameProcess.Arrived("Select"), () => game.Click(route.Play));
        game.RepeatUntil(GameProcess.Arrived("GamePlay"), () => game.Click(route.Card));
        Thread.Sleep(BetweenMoves);
        game.Click(route.Soap);
        game.Drag(route.Wash);
        foreach ((int flicks, Vector2 thumbnail) in route.Outfit)
        {
            for (int flick = 0; flick < flicks; flick++)
            {
                Thread.Sleep(BetweenMoves);
                game.Drag(route.PageFrom, route.PageTo);
            }

            // Once the page has stopped gliding.
            Thread.Sleep(BetweenMoves);
            game.Drag(thumbnail, thumbnail + route.PullUp, route.Chest);
        }

        Thread.Sleep(Settling);
        return game.Process.ResidentBytes;
    }

    /// <summary>Plays the same visit inside this process, to learn where things are on this screen.</summary>
    private static Route Rehearse(string size)
    {
        using TestApp app = Storefront.Boot(TestSetup.With("--size", size) with { Service = new() });
        app.WaitUntil(SceneButtonsCanvasBase.IsReady);
        app.Wait(1);
        Vector2 moreGames = app.All<MoreGamesButton>().Single().Owner.WorldBounds.Center, parents = app.Find("ParentsButton").WorldBounds.Center;
        app.Tap(parents);
        app.Wait(1);
        Vector2[] keys = [.. "1985".Select(digit => app.Find($"Key{digit}").WorldBounds.Center)];
        app.PressBack();
        app.Wait(1);

        (Vector2 play, Vector2 card) = WalkIntoTheSalon(app);

        Vector2 soap = app.Find("Soap").Position;
        Vector2[] wash = [SalonPlay.OnCharacter(-250, 150), SalonPlay.OnCharacter(0, 250), SalonPlay.OnCharacter(250, 150)];
        app.Tap(soap);
        app.Press(wash[0]);
        app.MoveTo(wash[1]);
        app.MoveTo(wash[2]);
        app.Release();

        Rect pager = app.Find("Pager").WorldBounds;
        Vector2 chest = SalonPlay.OnCharacter(0, -280), pullUp = new(0, pager.Height);
        List<(int, Vector2)> outfit = [];
        foreach (string item in Outfit)
        {
            int flicks = 0;
            for (SceneObject thumbnail = app.Find(item); Math.Abs(thumbnail.Position.X - Screen.Width / 2f) > Screen.Width / 2f; flicks++)
            {
                app.Flick(1);
            }

            Vector2 place = app.Find(item).Position;
            outfit.Add((flicks, place));
            app.Press(place);
            app.MoveTo(place + pullUp, frames: 4);
            app.MoveTo(chest);
            app.Release();
            app.Wait(0.5);
        }

        return new Route(moreGames, parents, keys, play, card, Screen.Size / 2, soap, wash, chest, pullUp, outfit,
            new Vector2(pager.Max.X - pager.Height / 2, pager.Center.Y), new Vector2(pager.Min.X + pager.Height / 2, pager.Center.Y));
    }

    private sealed record Route(
        Vector2 MoreGames, Vector2 Parents, Vector2[] Keys, Vector2 Play, Vector2 Card, Vector2 Middle, Vector2 Soap, Vector2[] Wash,
        Vector2 Chest, Vector2 PullUp, IReadOnlyList<(int Flicks, Vector2 Thumbnail)> Outfit, Vector2 PageFrom, Vector2 PageTo);
}
