/*
 * Checks how the game obtains its cloud service: from a process of its own, from a named address,
 * or from a test app. The first test watches the real game's output, the next two drive CloudHost
 * directly, and the last restarts a TestApp with a real service. A CloudHost gives its result
 * through the awaited Endpoint, which is null when there is no cloud.
 */
using System.Text.Json.Nodes;
using Zimo.App;

namespace Zimo.Tests;

public sealed class ServiceHostingTests
{
    [Fact]
    public void TheGameStartsItsServiceAfterTheFirstFrameAndStillQuitsOnASignal()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb");
        using var game = new GameProcess();

        game.WaitFor(GameProcess.FirstFrame);
        game.WaitFor("Local service at http://127.0.0.1:");

        Assert.Equal(0, game.Terminate());
        JsonObject keys = JsonNode.Parse(File.ReadAllText(Path.Combine(game.DeviceFolder, "service", "keys.json")))!.AsObject();
        // No value in the key file may turn up in the game's output; the lines are joined so that
        // one search covers them all.
        Assert.All(keys, key => Assert.DoesNotContain((string)key.Value!, string.Concat(game.Process.Lines)));
    }

    [Fact]
    public async Task AServiceThatCannotStartLeavesTheGameWithoutACloud()
    {
        using var device = new TemporaryFolder();
        // A file named "service" keeps a folder of that name from being created, so the start must
        // fail. The failure has to end in a null endpoint and not in an exception.
        File.WriteAllText(device["service"], "A file in the folder's place");
        using var cloud = new CloudHost(new Options { Device = device.Path }, (_, _) => { });

        cloud.Start();

        Assert.Null(await cloud.Endpoint);
    }

    [Fact]
    public async Task ANamedServiceTakesItsSecretsFromTheEnvironment()
    {
        Options options = Options.Parse(["--service", "https://cloud.example/zimo"]);
        try
        {
            Environment.SetEnvironmentVariable(CloudHost.ApiKeyVariable, "key");
            Environment.SetEnvironmentVariable(CloudHost.PassphraseVariable, null);
            // With one of the two secrets missing, the constructor itself throws, and the message
            // names the variable to set.
            Assert.Contains(CloudHost.PassphraseVariable, Assert.Throws<UsageException>(() => new CloudHost(options, (_, _) => { })).Message);

            Environment.SetEnvironmentVariable(CloudHost.PassphraseVariable, "phrase");
            using var cloud = new CloudHost(options, (_, _) => { });
            CloudEndpoint endpoint = (await cloud.Endpoint)!;
            // The slash that the option lacks is added, so relative paths extend the address and
            // do not replace its last part.
            Assert.Equal(("https://cloud.example/zimo/", "key", "phrase"), (endpoint.BaseAddress.AbsoluteUri, endpoint.ApiKey, endpoint.DefaultPassphrase));
        }
        finally
        {
            // Environment variables belong to the whole process, so they are cleared even when an
            // assertion fails.
            Environment.SetEnvironmentVariable(CloudHost.ApiKeyVariable, null);
            Environment.SetEnvironmentVariable(CloudHost.PassphraseVariable, null);
        }
    }

    [Fact]
    public async Task ATestAppCanHaveTheRealServiceThroughARestart()
    {
        using var app = new TestApp(new TestSetup { Service = new() });
        WireClient client = new WireClient(app.Service).Register();
        // Set before the restart and read after it, so the reply of "1" shows that the options
        // carry over.
        app.Service.Options = new() { IsGameInReview = true };

        app.Restart();

        // The client keeps its identity and is merely pointed at the current service, so a signed
        // reply also proves that the registration survived.
        client.Service = app.Service;
        Assert.Equal(app.Service.Address, (await Runtime.Device.Cloud)!.BaseAddress);
        Assert.Equal("1", (string?)client.Signed(client.Send("gameMode"))["is_game_in_review"]);
    }
}
