namespace ZimoCore;

/// <summary>A window for grown-ups, which comes and goes without an animation.</summary>
public abstract class ParentsWindow : Window
{
    internal static IEnumerable<Template> Templates =>
    [
        TemplateOf<ContactUs>(), TemplateOf<Feedback>(), TemplateOf<ConnectDevices>(), TemplateOf<ManageDevices>(), TemplateOf<TermsOfUse>(), TemplateOf<PrivacyPolicy>(),
    ];

    public override void CloseWindow()
    {
        base.CloseWindow();
        CloseWindowEnd();
    }

    private protected abstract SceneObject Panel();

    private static Template TemplateOf<T>()
        where T : ParentsWindow, new() => new(WindowManager.WindowsFolder + typeof(T).Name, () =>
    {
        var window = new T { openWindowSoundName = PopupLook.OpenSound };
        SceneObject root = PopupLook.Backdrop(typeof(T).Name).With(window);
        root.Children.Add(window.Panel());
        return root;
    });
}
