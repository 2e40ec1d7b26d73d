/*
 * Starts the app with a platform option, then stores a forced iOS platform and restarts, to show
 * that only the editor obeys it.
 */
namespace Zimo.Tests;

public sealed class PlatformChoiceTests
{
    [Theory]
    [InlineData("android", true, false, false)]
    [InlineData("ios", false, true, false)]
    [InlineData("editor", false, false, true)]
    public void The_option_decides_the_platform_and_only_the_editor_can_force_another(string platform, bool android, bool ios, bool editor)
    {
        using var app = new TestApp(TestSetup.With("--platform", platform));
        Assert.Equal((android, ios, editor), (Utils.IsAndroid, Utils.IsIOS, Utils.IsEditor));

        Utils.SetForcePlatformForNextPlayMode(Utils.EditorForcePlatformType.IOS);
        app.Restart();
        Utils.LoadEditorForcePlatformIfNeeded();
        // Android stays Android despite the forced value. The stored key must be gone in all three
        // cases, even where it had no effect.
        Assert.Equal(ios || editor, Utils.IsIOS);
        Assert.False(Preferences.HasKey(Utils.EDITOR_FORCE_PLATFORM_KEY));
    }
}
