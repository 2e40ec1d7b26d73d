using Zimo.App;
using Zimo.Service;

namespace Zimo.TestHost;

/// <summary>How a <see cref="TestApp"/> differs from the game as shipped.</summary>
public sealed record TestSetup
{
    /// <summary>The six screen types, portrait first.</summary>
    public static IReadOnlyList<string> Sizes { get; } = ["1536x2048", "1152x2048", "1080x2340", "2048x1536", "2048x1152", "2340x1080"];

    /// <summary>Without a device folder, a temporary one is used.</summary>
    public Options Options { get; init; } = new();

    public int Seed { get; init; } = 1;

    /// <summary>Runs the local service on the device folder, saying this. Without it no service can be reached.</summary>
    public ServiceOptions? Service { get; init; }

    /// <summary>Changes the settings before the app sees them.</summary>
    public Action<BuildSettings>? Settings { get; init; }

    /// <summary>Replaces some of the device's services.</summary>
    public Func<DeviceServices, DeviceServices>? Device { get; init; }

    /// <summary>Listed after the game's own.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    public IReadOnlyList<Template> Templates { get; init; } = [];

    public static TestSetup With(params string[] commandLine) => new() { Options = Options.Parse(commandLine) };
}
