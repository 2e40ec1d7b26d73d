namespace Zimo.Tests;

public sealed class ScrollingIconsTests : EmptyCanvas
{
    [Fact]
    public void The_scaled_strip_creeps_on_and_never_runs_out()
    {
        ElementIcons up = new(new Image(), new Image()), down = new(new Image(), new Image());
        var strip = new EndlessScrollView();
        strip.Content = Put(Put(strip), new Rect(0, 0, 0, 200), new HorizontalGroup(), new SizeFitter { FitsWidth = true });
        Array.ForEach([up, down], row => Put(strip.Content, Rect.Unit, row, new LayoutElement { MinSize = new(200) }));
        strip.Owner.Add(new ScrollingIcons(strip, up, down) { Scale = 2 });
        App.Wait(60);
        Assert.Equal((800, 2), (strip.Content.Width, up.Owner.Scale.X));
        Assert.InRange(strip.Content.WorldBounds.Min.X, -1, 400);

        float before = strip.Content.Position.X;
        App.Wait(1);
        Assert.Equal(-37.5f, strip.Content.Position.X - before, 0.1f);
    }
}
