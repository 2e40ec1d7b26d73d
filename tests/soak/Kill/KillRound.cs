/*
 * Starts the game over and over on one device folder, kills it at a random moment and checks after
 * each run what it printed and what it left on disk. Play calls Kill for each run and then
 * Deliver, which lets the game send its queue and quit by itself. Both end in Examine, which
 * compares the run with the promises that earlier runs left in the fields.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Zimo.Desktop;

namespace Zimo.Soak;

/// <summary>The built program is killed again and again on one device, and then has to deliver all that it queued.</summary>
internal sealed class KillRound(int seed, string device, VirtualDisplay display, Tally tally)
{
    private const int LongestStartMs = 1500, LongestWritingMs = 900;

    /// <summary>Endings of the files that nobody reads.</summary>
    private static readonly string[] NoContent = [DeviceFolder.TemporaryExtension, "lock", "exists.txt"];

    /// <summary>
    /// Marks that the game said it had queued and that the service's log has not shown yet.
    /// </summary>
    private readonly HashSet<string> _undelivered = [];
    private string? _deviceToken;
    /// <summary>
    /// The last count whose keychain write was confirmed. A later run may find more, since a kill
    /// can fall between the write and its printed line, but not less.
    /// </summary>
    private int _kept;

    public static void Play(int seed, int kills, Tally tally)
    {
        using var device = new TemporaryFolder();
        using var display = new VirtualDisplay();
        var round = new KillRound(seed, device.Path, display, tally);
        var random = new Random(seed);
        for (int run = 0; run < kills; run++)
        {
            round.Kill(run, random);
        }

        round.Deliver();
    }

    /// <summary>
    /// Cuts the prefix off, so "scribe kept 7" yields "7" for Scribe.Kept.
    /// </summary>
    private static IEnumerable<string> Said(ChildProcess game, string what) => game.Lines.Where(line => line.StartsWith(what, StringComparison.Ordinal)).Select(line => line[what.Length..]);

    /// <summary>
    /// JSON is tried first, and whatever does not parse must decode as an image.
    /// </summary>
    private static bool IsWhole(byte[] file)
    {
        try
        {
            JsonDocument.Parse(file).Dispose();
            return true;
        }
        catch (JsonException)
        {
            return new MediaDecoder().DecodeImage(file) is not null;
        }
    }

    /// <summary>
    /// The startup hook puts the scribe into the game. A null run gives it no number, so it queues
    /// nothing new and only has the queue sent.
    /// </summary>
    private ChildProcess Start(int? run) => GameProcess.Start(["--device", device, "--platform", Variant.Platform(seed), "--size", "240x320"], new Dictionary<string, string?>(display.Environment)
    {
        ["SDL_AUDIO_DRIVER"] = "dummy",
        ["DOTNET_STARTUP_HOOKS"] = Trial.Program,

        // A killed runtime would leave its sockets in the temporary folder.
        ["DOTNET_EnableDiagnostics"] = "0",
        [Scribe.RunVariable] = run?.ToString(),
    });

    private void Kill(int run, Random random)
    {
        using ChildProcess game = Start(run);
        // One run in five is killed within 1.5 seconds of its start, ready or not. The others are
        // killed within 0.9 seconds of the first queued event, while the scribe writes.
        bool isWhileStarting = random.OneIn(5);
        if (!isWhileStarting)
        {
            game.WaitFor(Scribe.Queued);
        }

        Thread.Sleep(random.Next(isWhileStarting ? LongestStartMs : LongestWritingMs));
        SoakFailure.Unless(game.Kill(), $"The game ended by itself:\n{string.Join('\n', game.Lines)}");
        tally.Count("runs");
        // A leftover temporary file with this process's id shows that the kill interrupted a
        // write.
        tally.Count("runs.in_mid_write", Directory.EnumerateFiles(device, $"*.{game.Id}-*{DeviceFolder.TemporaryExtension}", SearchOption.AllDirectories).Any() ? 1 : 0);
        Examine(game);
    }

    private void Deliver()
    {
        using ChildProcess game = Start(run: null);
        game.WaitFor(Scribe.Drained);
        game.Terminate();
        SoakFailure.Unless(game.WaitForExit() == 0, "The game does not quit cleanly");
        Examine(game);
        // Comes after Examine, which strikes out the marks that have arrived.
        SoakFailure.Unless(_undelivered.Count == 0, $"These events never reached the service: {string.Join(' ', _undelivered)}");
    }

    private void Examine(ChildProcess game)
    {
        SoakFailure.Unless(!Said(game, "error: ").Any(), $"The log has errors:\n{string.Join('\n', Said(game, "error: "))}");
        SoakFailure.Unless(Said(game, Scribe.Device).All(token => token == (_deviceToken ??= token)), "The device has registered anew");
        // Compared before _kept moves on: after a confirmed 7, finding 7 or 8 passes and 6 fails.
        // A run killed before it confirms anything leaves _kept as it was.
        SoakFailure.Unless(Said(game, Scribe.Found).All(found => int.Parse(found) >= _kept), "The keychain has lost a value that it had confirmed");
        _kept = Said(game, Scribe.Kept).Select(int.Parse).LastOrDefault(_kept);

        foreach (string file in Directory.GetFiles(device, "*", SearchOption.AllDirectories).Where(file => !NoContent.Any(file.EndsWith)))
        {
            SoakFailure.Unless(!file.Contains(".damaged") && IsWhole(File.ReadAllBytes(file)), $"{file} is not whole");
        }

        tally.Count("events", Said(game, Scribe.Queued).Count());
        // Added before the log is read, so that an event queued and delivered in the same run is
        // struck out again.
        _undelivered.UnionWith(Said(game, Scribe.Queued));
        if (Path.Combine(device, "service", "events.json") is var log && File.Exists(log))
        {
            _undelivered.ExceptWith(JsonNode.Parse(File.ReadAllBytes(log))!.AsArray().SelectMany(logged => logged!["record"]!["data"]?.AsArray() ?? []).Select(item => $"{item}"));
        }
    }
}
