namespace Zimo.Tests;

public sealed class ReachTests
{
    private const float SmallestTarget = 0.09f;

    public static TheoryData<string> Sizes => [.. TestSetup.Sizes];

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Every_button_tool_and_can_is_on_screen_and_big_enough_for_a_small_finger(string size)
    {
        using TestApp app = TestApp.In("Home", TestSetup.With("--size", size));
        AssertInReach(app.Find("Play"));
        app.Tap("Play");
        app.WaitForScene("Select");
        AssertInReach(app.Find("Back"));
        app.PickCharacter(6);
        AssertInReach(app.Find("Home"));
        AssertInReach(app.Find("Snapshot"));

        List<ToggleItem> items = app.All<ToggleItem>();
        Assert.Equal(Enum.GetValues<ToggleItemKind>().SkipLast(1), items.Select(item => item.ToggleItemKind).Distinct().Order());
        foreach (ToggleItem item in items)
        {
            AssertInReach(app.TurnTo(item.Owner.Name));
            Assert.InRange(app.All<SnapScrollRect>().Single().CurrentIndex, item is HairSpray ? 3 : 0, item is HairSpray ? 5 : 2);
        }
    }

    internal static void AssertInReach(SceneObject control)
    {
        Rect bounds = control.WorldBounds;
        Assert.True(Vector2.Clamp(bounds.Min, Vector2.Zero, Screen.Size - bounds.Size) == bounds.Min, $"{control} is at {bounds.Min}");
        Assert.True(Math.Min(bounds.Width, bounds.Height) >= SmallestTarget * Math.Min(Screen.Width, Screen.Height), $"{control} is {bounds.Size}");
        Assert.Equal(control, EventSystem.HitAll(bounds.Center)[0].FindAbove<Control>()?.Owner);
    }
}
