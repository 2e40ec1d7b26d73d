namespace Zimo.Tests;

public sealed class ScreenLoaderTests : EmptyCanvas
{
    public ScreenLoaderTests()
    {
        ScreenLoader.OnStartLoadingScreenCallback += carried => Notes.Add("start" + carried?.Name);
        ScreenLoader.OnEndLoadingScreenCallback += carried => Notes.Add("end" + carried?.Name);
    }

    private static ScreenLoader Changer => ScreenLoader.instance;

    [Fact]
    public void A_later_scene_slides_in_from_the_right_and_an_earlier_one_from_the_left()
    {
        foreach ((int step, string name) in ((int, string)[])[(1, "Other"), (-1, "Empty")])
        {
            SceneObject old = Root;
            Changer.MoveToScene(Scenes.Active.BuildIndex + step, 0.5f, ScreenTransition.Slide, new SceneObject(":bag"));
            App.Frames(1);
            Near.Equal(new(step * 1000, 0), Root.LocalPosition);
            App.Wait(0.1);
            Near.Equal(new(step * 250, 0), Root.LocalPosition);
            Near.Equal(new(step * -750, 0), old.LocalPosition);

            App.Wait(0.4);
            Assert.Equal((name, false, true), (Scenes.Active.Name, Changer.IsLoadingScreen, old.IsDestroyed));
            Assert.Equal((Vector2.Zero, 0), (Root.LocalPosition, Root.Parent!.Get<Canvas>().SortingOrder));
            AssertNotes("start:bag end:bag");
        }
    }

    [Fact]
    public void During_a_slide_other_requests_the_back_key_and_the_old_buttons_are_ignored()
    {
        Put(Solid(), new Button(() => Notes.Add("click")));
        WindowManager.OnBackButtonAction = () => throw new InvalidOperationException("The back key got through");
        SlideToOther();
        App.Tap(new Vector2(450, 500));
        App.PressBack();
        Changer.MoveToScene("Home", ScreenTransitionDirection.Left);
        App.Wait(1);
        Assert.Equal("Other", Scenes.Active.Name);
        AssertNotes("start end");
    }

    [Fact]
    public void A_change_without_a_transition_reports_only_its_end()
    {
        Changer.MoveToScene("Other", ScreenTransitionDirection.Left);
        App.WaitForScene("Other");
        AssertNotes("end");
    }

    [Fact]
    public void Requests_for_an_unknown_scene_or_from_one_without_a_canvas_change_nothing()
    {
        Changer.MoveToScene("Nowhere", ScreenTransitionDirection.Left);
        App.ExpectError("There is no scene [Nowhere]");
        Root.Parent!.Destroy();
        App.Frames(1);
        SlideToOther();
        App.Wait(1);
        Assert.Equal(("Empty", false, 0), (Scenes.Active.Name, Changer.IsLoadingScreen, Changer.Progress));
    }

    [Fact]
    public void Neither_a_plain_load_that_cuts_in_nor_a_failing_listener_leaves_the_loader_stuck()
    {
        SlideToOther();
        App.Wait(0.1);
        Scenes.Load("Empty");
        App.WaitForScene("Empty");

        ScreenLoader.OnStartLoadingScreenCallback += _ => throw new InvalidOperationException("broken");
        SlideToOther();
        App.Wait(1);
        App.ExpectError("broken");
        Assert.Equal((false, Vector2.Zero), (Changer.IsLoadingScreen, Root.LocalPosition));
        AssertNotes("start end start end");
    }

    private static void SlideToOther() => Changer.MoveToScene("Other", ScreenTransitionDirection.Right, 0.5f, ScreenTransition.Slide);
}
