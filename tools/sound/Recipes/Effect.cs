using Zimo.Sound.Synthesis;

namespace Zimo.Sound.Recipes;

/// <summary>One clip, under the name the game asks for. Pitched effects keep to C major, the music's key.</summary>
internal sealed record Effect(string Name, Func<Random, Signal> Recipe)
{
    /// <summary>The file's name below Effects/, without the extension.</summary>
    public string File { get; init; } = Name.ToLowerInvariant().Replace(' ', '-').Replace('_', '-');

    /// <summary>Decibels above or below the common loudness.</summary>
    public double Gain { get; init; }

    /// <summary>Played back to back while a finger is held, so it keeps its exact length and hardly fades.</summary>
    public bool Repeats { get; init; }

    /// <summary>The audio event that takes turns among this clip and its sisters.</summary>
    public string? Event { get; init; }

    /// <summary>A sound that goes on and on tires the ear, so it sits a little lower.</summary>
    public static Effect Loop(string name, Func<Random, Signal> recipe) => new(name, recipe) { Repeats = true, Gain = -2 };

    /// <summary>The clips "<paramref name="clip"/> 1", "<paramref name="clip"/> 2", ... of one event.</summary>
    public static IEnumerable<Effect> Variants<T>(string audioEvent, string clip, T[] variants, Func<Random, T, Signal> recipe, double gain = 0) =>
        variants.Select((variant, i) => new Effect($"{clip} {i + 1}", random => recipe(random, variant)) { Event = audioEvent, Gain = gain });
}
