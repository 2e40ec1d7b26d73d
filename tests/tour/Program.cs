/*
 * Plays all the tours, either for one screen size in this process or, without --size, for each
 * size in a child process. The exit code is 0, the highest of the children's, or 2 for misuse.
 */
using System.Diagnostics;
using Zimo.App;
using Zimo.Tour;

try
{
    // A first argument with a dash is an option where the folder should be.
    if (args is not [var folder, .. var options] || folder.StartsWith('-'))
    {
        throw new UsageException("usage: scripts/tour DIR [options of the game]");
    }

    var setup = TestSetup.With(options);
    if (!options.Contains("--size"))
    {
        // One app to a process, so the screen types go side by side in a process each.
        return TestSetup.Sizes.AsParallel().WithDegreeOfParallelism(3).Max(size =>
        {
            // The added --size keeps the child from starting children of its own.
            using var child = Process.Start(Environment.ProcessPath!, [.. args, "--size", size]);
            child.WaitForExit();
            return child.ExitCode;
        });
    }

    folder = Path.Combine(folder, $"{setup.Options.Size.X}x{setup.Options.Size.Y}");
    EndSessionTour.Play(setup, folder);
    CatalogueTour.Play(setup, folder);
    PromptsTour.Play(setup, folder);
    CreativesTour.Play(setup, folder);
    ParentsTour.Play(setup, folder);
    using var app = new TestApp(setup);
    using var album = new Album(app, folder);
    // From here the tours share one app, and each starts on the scene where the last one ended.
    ShellTour.Play(app, album);
    GatesTour.Play(app, album);
    LanguagesTour.Play(app, album);
    new SalonTour(app, album).Play();
    PhotoTour.Play(app, album);
    return 0;
}
catch (UsageException misuse)
{
    Console.Error.WriteLine(misuse.Message);
    return 2;
}
