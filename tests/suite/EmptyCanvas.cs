namespace Zimo.Tests;

/// <summary>For tests that bring their own objects: the app in a scene with one bare canvas, a unit to a pixel.</summary>
public abstract class EmptyCanvas : IDisposable
{
    protected EmptyCanvas() => App = TestApp.In("Empty", TestSetup.With("--size", "1000x1000") with { Scenes = [Scene("Empty"), Scene("Other")] });

    protected TestApp App { get; }

    /// <summary>What happened, in order.</summary>
    protected List<string> Notes { get; } = [];

    protected static SceneObject Root => Scenes.Active.Roots[0].Children[0];

    /// <summary>A canvas with a full-screen panel named after the scene.</summary>
    public static SceneDefinition Scene(string name) =>
        new(name, () => [new SceneObject(ScreenLoader.CanvasName, new Canvas()) { Children = { new SceneObject(name) { Anchors = Anchors.Fill } } }]);

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A white rectangle that takes the pointer.</summary>
    protected static Image Solid() => new() { Sprite = Sprite.White, TakesPointer = true };

    /// <summary>An object that covers an area measured from its parent's bottom-left corner.</summary>
    protected static SceneObject Put(SceneObject parent, Rect area, params Component[] components)
    {
        var box = new SceneObject("Box", components) { Anchors = Anchors.At(0, 0), AnchoredPosition = area.Center, Size = area.Size };
        parent.Children.Add(box);
        return box;
    }

    protected static SceneObject Put(params Component[] components) => Put(Root, new Rect(400, 400, 200, 200), components);

    /// <summary>Checks the notes taken since the last check, separated by spaces.</summary>
    protected void AssertNotes(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Notes));
        Notes.Clear();
    }
}
