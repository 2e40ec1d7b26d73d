/*
 * Opens a window from a template whose layout sets a panel beside the mascot, and leaves the
 * animations to the body. Both buttons lead to CloseWindow, which passes CloseWindowEnd to the
 * closing animation.
 */
namespace Zimo.TestHost;

/// <summary>The simplest window with the mascot, built the way the framework's own are.</summary>
public sealed class SampleCatWindow : Window
{
    public WindowWithCat Body => Owner.Get<WindowWithCat>();

    public static SampleCatWindow Open(BottomCat.Type mood) =>
        (SampleCatWindow)WindowManager.instance.OpenWindowFromTemplate(new Template(nameof(SampleCatWindow), () => Layout(mood)))!;

    public override void CloseWindow()
    {
        // A close asked for during a tween is dropped, not queued, so it has to be asked for
        // again.
        if (!Body.IsTweenInProgress)
        {
            base.CloseWindow();
            Body.PlayCloseAnimation(CloseWindowEnd);
        }
    }

    protected override void OnStart()
    {
        Body.Init();
        Body.PlayOpenAnimation();
    }

    private static SceneObject Layout(BottomCat.Type mood)
    {
        // Made before the buttons, whose handlers are bound to this very instance.
        var window = new SampleCatWindow { openWindowSoundName = PopupLook.OpenSound };
        Text title = PopupLook.Label(60), label = PopupLook.Label(60);
        (title.Value, label.Value) = (mood.ToString(), "OK");
        SceneObject panel = PopupLook.Panel(new Vector2(940, 760), title);
        panel.Children.Add([PopupLook.MainButton(label, window.CloseWindow), PopupLook.CloseButton(window.CloseWindow)]);
        return WindowWithCat.Layout(panel, mood).With(window);
    }
}
