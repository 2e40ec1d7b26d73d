namespace Zimo.TestHost;

/// <summary>A child's moves in the salon. Places on the character are in its own units, upward from the middle of its head.</summary>
public static class SalonPlay
{
    private const double EntranceTime = 2.8;

    /// <summary>Boots into the salon and lets the character arrive and calm down.</summary>
    public static TestApp Boot(int character = 1, TestSetup? setup = null)
    {
        var app = TestApp.In("GamePlay", setup, () => Preferences.SetInt(GameSessionData.CharacterIndexKey, character));
        app.Wait(EntranceTime);
        return app;
    }

    public static Vector2 OnCharacter(float x, float y) => GamePlayManager.Instance.character.ToWorld(new Vector2(x, y));

    /// <summary>From Home through a haircut, an outfit and a saved photo, and home again.</summary>
    public static void PlayARound(this TestApp app, int character = 1)
    {
        app.Tap("Play");
        app.PickCharacter(character);
        app.Choose(ToggleItemKind.Scisors);
        app.Stroke((250, -150), (-250, -150));
        app.Release();
        app.Wear("Tops/Place/top_01");
        app.Tap("Snapshot");
        app.WaitForScene("NewSnapshot");
        app.WaitUntil(() => EventSystem.Enabled);
        app.Tap("Save");
        Runtime.Device.Gallery.FinishSaves();
        app.Wait(0.5);
        app.Tap("Home");
        app.WaitForScene("Home");
    }

    /// <summary>From the selection scene into the salon.</summary>
    public static void PickCharacter(this TestApp app, int number)
    {
        app.WaitForScene("Select");
        app.Wait(1.1);
        for (int focused; (focused = app.All<FocusScroller>().Single().CurrentFocusPoint!.Owner.Get<SelectButton>().CharacterIndex) != number; app.Wait(0.5))
        {
            Vector2 neighbour = app.Find($"Character{focused + Math.Sign(number - focused)}").Position;
            app.Tap(Vector2.Clamp(neighbour, new Vector2(20), Screen.Size - new Vector2(20)));
        }

        app.Tap($"Character{number}");
        app.WaitForScene("GamePlay");
        app.Wait(EntranceTime);
    }

    /// <summary>Flicks the tray one page on (1) or back (-1).</summary>
    public static void Flick(this TestApp app, int direction)
    {
        Vector2 middle = app.Find("Pager").WorldBounds.Center;
        app.Drag(middle, middle - new Vector2(direction * 200, 0), frames: 4);
        app.Wait(0.7);
    }

    /// <summary>Flicks until the named page, tool or thumbnail is in view.</summary>
    public static SceneObject TurnTo(this TestApp app, string name)
    {
        SceneObject wanted = app.Find(name);
        while (Math.Abs(wanted.Position.X - Screen.Width / 2f) > Screen.Width / 2f)
        {
            app.Flick(Math.Sign(wanted.Position.X));
        }

        return wanted;
    }

    /// <summary>Takes a tool or a spray can in hand, and waits for its sound to pass.</summary>
    public static void Choose(this TestApp app, object tool)
    {
        app.Tap(app.TurnTo($"{tool}").Position);
        app.Wait(0.4);
    }

    /// <summary>Presses on the first place and moves through the others, leaving the finger down.</summary>
    public static void Stroke(this TestApp app, params (float X, float Y)[] places)
    {
        app.Press(OnCharacter(places[0].X, places[0].Y));
        foreach ((float x, float y) in places.Skip(1))
        {
            app.MoveTo(OnCharacter(x, y), frames: 20);
        }
    }

    /// <summary>Goes to and fro over all the hair, and lifts the finger.</summary>
    public static void ScrubAllOver(this TestApp app)
    {
        app.Stroke([(0, 280), .. Enumerable.Range(0, 50).Select(row => (row % 2 == 0 ? -280f : 280f, 280 - 13f * row))]);
        app.Release();
    }

    /// <summary>Pulls a thumbnail ("Hats/Place/hat_02") up out of the tray and carries it to a place, leaving the finger down.</summary>
    public static void Carry(this TestApp app, string thumbnail, float x, float y)
    {
        Vector2 start = app.TurnTo(thumbnail).Position;
        app.Press(start);
        app.MoveTo(start + new Vector2(0, 60), frames: 2);
        app.MoveTo(OnCharacter(x, y));
    }

    public static void Wear(this TestApp app, string thumbnail, float x = 0, float y = -100)
    {
        app.Carry(thumbnail, x, y);
        app.Release();
        app.Wait(0.4);
    }
}
