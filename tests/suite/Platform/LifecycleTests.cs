/*
 * Pins down when components get their calls, and what destruction, reparenting and scene loads do
 * to objects. Probe writes its calls to the notes shared with the test and can act on its object
 * during one of them. Creating and enabling happen at once, starting waits for a frame, and
 * destruction takes effect at a frame's end. The expected strings therefore depend on the exact
 * number of frames run.
 */
namespace Zimo.Tests;

public sealed class LifecycleTests : EmptyCanvas
{
    [Fact]
    public void A_branch_is_created_at_once_started_before_its_first_frame_and_destroyed_at_the_end_of_one()
    {
        var parent = new SceneObject("Parent", new Probe("a", Notes)) { Children = { new SceneObject("Child", new Probe("b", Notes)) } };
        AssertNotes("");
        Root.Children.Add(parent);
        AssertNotes("a.create a.enable b.create b.enable");
        App.Frames(1);
        AssertNotes("a.start b.start a.frame b.frame");

        parent.Active = false;
        App.Frames(1);
        // Nothing was noted for the frame while it was off, and switching it on again enables it
        // without a second start.
        parent.Active = true;
        parent.Destroy();
        AssertNotes("a.disable b.disable a.enable b.enable");
        // Two frames, yet one frame call each: the branch still runs in the first and is destroyed
        // at its end.
        App.Frames(2);
        AssertNotes("a.frame b.frame a.disable b.disable a.destroy b.destroy");
        Assert.Empty(Root.Children);
    }

    [Theory]
    [InlineData("create", "a.create a.destroy")]
    [InlineData("enable", "a.create a.enable a.disable a.destroy")]
    [InlineData("start", "a.create a.enable b.create b.enable a.start a.disable b.disable a.destroy b.destroy")]
    [InlineData("frame", "a.create a.enable b.create b.enable a.start b.start a.frame a.disable b.disable a.destroy b.destroy")]
    public void A_handler_that_switches_its_object_off_ends_the_calls_to_its_neighbours(string step, string expected)
    {
        // Only what was created gets a destroy, and only what was enabled a disable. Switched off
        // in create, a is destroyed without a disable and b gets no call; switched off in start, b
        // is disabled though it never started.
        SceneObject box = Put(new Probe("a", Notes, step, self => self.Active = false), new Probe("b", Notes));
        App.Frames(2);
        box.Destroy();
        App.Frames(1);
        AssertNotes(expected);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_frame_goes_on()
    {
        Put(new Probe("a", Notes, "start", _ => throw new InvalidOperationException("broken")), new Probe("b", Notes));
        App.Frames(1);
        App.ExpectError("broken");
        Assert.Contains("b.frame", Notes);
    }

    [Fact]
    public void Destroyed_objects_cannot_be_brought_back_and_take_late_children_with_them()
    {
        SceneObject parent = Put();
        // The child tries to move to Root while its parent is being destroyed, yet Root must end
        // up empty.
        Put(parent, Rect.Unit, new Probe("a", Notes, "disable", self => self.SetParent(Root)));
        parent.Destroy();
        App.Frames(1);
        parent.SurviveSceneLoads();
        Assert.Empty(Root.Children);
        Assert.DoesNotContain(parent, Scenes.Survivors.Roots);

        // A child put under a destroyed parent is destroyed too, by the end of the next frame.
        Put(new Probe("late", Notes)).SetParent(parent);
        App.Frames(1);
        Assert.Equal("late.destroy", Notes[^1]);
    }

    [Fact]
    public void Reparenting_can_keep_the_place_on_the_screen_and_refuses_a_loop()
    {
        SceneObject turned = Put(), box = Put(Root, new Rect(0, 0, 100, 50));
        (turned.LocalAngle, turned.Scale) = (90, new Vector2(2));
        box.SetParent(turned, keepWorldPlace: true);
        // The box keeps its bounds although its new parent is turned by 90 degrees and doubled. It
        // then follows that parent: its middle goes from (50, 25) to (60, 25).
        Near.Equal(Vector2.Zero, box.WorldBounds.Min);
        Near.Equal(new(100, 50), box.WorldBounds.Max);

        turned.AnchoredPosition += new Vector2(10, 0);
        Near.Equal(new(60, 25), box.Position);
        Assert.Throws<InvalidOperationException>(() => turned.SetParent(box));
    }

    [Fact]
    public void A_single_load_replaces_all_but_the_survivors_and_an_additive_one_replaces_nothing()
    {
        SceneObject mortal = Put(), survivor = Put();
        survivor.SurviveSceneLoads();
        Scenes.SceneLoaded += (scene, mode) => Notes.Add($"+{scene.Name}:{mode}");
        Scenes.SceneUnloaded += scene => Notes.Add($"-{scene.Name}");

        Scenes.Load("Other", LoadMode.Additive);
        App.Frames(1);
        // An additive load leaves the active scene as it was.
        Assert.Equal("Empty", Scenes.Active.Name);
        Scenes.Unload("Other");
        App.Frames(1);
        AssertNotes("+Other:Additive -Other");
        Assert.True(mortal.IsAlive());

        Scenes.Load("Other");
        App.Frames(1);
        // The old scene is reported as unloaded before the new one is reported as loaded.
        AssertNotes("-Empty +Other:Single");
        Assert.Equal((false, true), (mortal.IsAlive(), survivor.IsAlive()));

        // Neither call throws: an unknown scene and the unloading of the only one are logged as
        // errors.
        Scenes.Load("Nowhere");
        Scenes.Unload("Other");
        App.Frames(1);
        App.ExpectError("There is no scene [Nowhere]");
        App.ExpectError("is the only one");
    }

    /// <summary>Notes every call, and acts on its object in one of them.</summary>
    private sealed class Probe(string name, List<string> notes, string? actsAt = null, Action<SceneObject>? act = null) : Component
    {
        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnFrame() => Note("frame");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string step)
        {
            // Noted before the act, so the step stands ahead of the calls it sets off. Whoever
            // passes actsAt must pass act too, or the call below fails on null.
            notes.Add($"{name}.{step}");
            if (step == actsAt)
            {
                act!(Owner);
            }
        }
    }
}
