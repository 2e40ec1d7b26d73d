/*
 * Builds the photo scene in two steps. The scene definition lays out a camera, a root canvas and
 * this component, which on creation instantiates under that canvas the template named for the
 * current screen type. A standalone build then refits the canvas scaler and the layout to the
 * window's orientation.
 */
using ZimoCore.EndSession;

namespace NewSnapshot;

/// <summary>Fills the photo scene with the layout for this screen type.</summary>
public sealed class SnapshotSpawner(SceneObject canvas) : Component
{
    public const string SceneName = "NewSnapshot";
    public const string TemplatePrefix = "Snapshot/Snapshot_";

    private static readonly Vector2 StandalonePortrait = new(1024, 2048), StandaloneLandscape = new(2048, 1024);

    private readonly SceneObject _canvas = canvas;

    public static SceneDefinition Scene => new(SceneName, Layout, () => SnapshotManager.Atlases) { LeadsTo = ["Home", "Select"] };

    protected override void OnCreate()
    {
        SceneObject? layout = Utils.LoadFromResources<Template>(TemplatePrefix + Utils.GetScreenType())?.Instantiate(_canvas);
        if (Utils.IsStandaloneBuild())
        {
            UseStandaloneCanvas(layout);
        }
    }

    private static IEnumerable<SceneObject> Layout()
    {
        SceneObject canvas = Stage.Root(new Canvas());
        return [new SceneObject("Camera", new Camera()), canvas, new SceneObject(nameof(SnapshotSpawner), new SnapshotSpawner(canvas)), EndSessionLayout.Root()];
    }

    private void UseStandaloneCanvas(SceneObject? layout)
    {
        CanvasScaler scaler = _canvas.Get<CanvasScaler>();
        (scaler.ReferenceResolution, scaler.MatchWidthOrHeight) = Utils.IsLandscape() ? (StandaloneLandscape, 1) : (StandalonePortrait, 0);
        scaler.Expand = false;
        scaler.Restart();

        // The layout is measured in the stage's units.
        layout?.Anchors = Anchors.Center;
        layout?.Size = Stage.Size;
        // Divides by the canvas's size, so it comes after the scaler has restarted with its new
        // settings. A canvas 1.5 times the stage's size in both directions gives a scale of 1.5.
        layout?.Scale = _canvas.Size / Stage.Size;
    }
}
