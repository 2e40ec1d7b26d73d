/*
 * Starts the built program where something is missing or wrong, and checks what it prints and how
 * it ends. Exit code 1 stands for a machine that cannot run it, and 2 for a command line that
 * cannot be used. Missing sound is the exception: the game has to go on without it.
 */
namespace Zimo.Tests;

/// <summary>The built program on a machine that lacks something, or with a wrong command line.</summary>
public sealed class RefusalTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public RefusalTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs a system whose display can be taken away");

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("", 1, "no display")]
    [InlineData("--device FILE/device", 1, "cannot be written")]
    [InlineData("--size 12", 2, "--size")]
    [InlineData("--colour pink", 2, "--colour")]
    [InlineData("--settings FILE", 2, "cannot be used")]
    public void WhatCannotStartGetsOneLineAndAnExitCode(string options, int exitCode, string reason)
    {
        File.WriteAllText(_folder["file"], "Neither a folder nor JSON");
        // FILE becomes the path of a plain file, so "--device FILE/device" asks for a folder
        // inside a file, which cannot be made. That case gives the option twice, and the later one
        // has to count.
        IEnumerable<string> arguments = options.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => word.Replace("FILE", _folder["file"]));
        var noDisplay = new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = null, ["SDL_VIDEO_DRIVER"] = null };

        using ChildProcess game = GameProcess.Start(["--device", _folder.Path, .. arguments], noDisplay);

        Assert.Equal(exitCode, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Lines));
    }

    [Fact]
    public void WithoutASoundDeviceTheGameSaysSoOnceAndPlaysOn()
    {
        using var display = new VirtualDisplay();
        // The configuration path names a file that is never created, so ALSA cannot open a device,
        // while the display works.
        var noSound = new Dictionary<string, string?>(display.Environment) { ["SDL_AUDIO_DRIVER"] = "alsa", ["ALSA_CONFIG_PATH"] = _folder["absent"] };
        using ChildProcess game = GameProcess.Start(["--device", _folder.Path], noSound);

        game.WaitFor("Playing without sound");
        game.WaitFor(GameProcess.Loaded("Home"));

        Assert.DoesNotContain(game.Lines, line => line.StartsWith("ALSA lib", StringComparison.Ordinal));
    }
}
