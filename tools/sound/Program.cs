/*
 * Renders the effects and music into the given assets folder, writes the settings tables from the
 * same effects, then prints the figures and any broken rules. A sound is mastered, encoded and
 * measured from the decoded file, so the figures include what the encoding did. The exit code is 2
 * for wrong arguments, 1 for a broken rule and 0 otherwise; a broken rule still leaves the files
 * written.
 */
using Zimo.Sound.Music;
using Zimo.Sound.Output;
using Zimo.Sound.Recipes;
using Zimo.Sound.Synthesis;

const double JingleSeconds = 5.2, JingleFadeSeconds = 0.7;

if (args is not [var assets])
{
    Console.Error.WriteLine("Usage: Zimo.Sound ASSETS_FOLDER");
    return 2;
}

string[] pieces = ["menu", "salon"];
Effect[] effects =
[
    new("02_LogoMusic", _ => Jingle()) { File = "logo-music", Gain = -3 },
    .. Splash.Effects, .. Interface.Effects, .. Washing.Effects, .. Cutting.Effects, .. Styling.Effects, .. Children.Effects,
];

// Recipes run in parallel and so must not share changing state. AsOrdered keeps the printed rows
// in the order of the lists.
Measurement[] measurements =
[
    .. effects.AsParallel().AsOrdered().Select(RenderEffect),
    .. pieces.AsParallel().AsOrdered().Select(RenderMusic),
];
SettingsFiles.Write(Path.Combine(assets, "data", "Settings"), effects);

Console.WriteLine(Measurement.Heading);
Array.ForEach(measurements, Console.WriteLine);
string[] faults = [.. Rules.BrokenBy(measurements)];
Array.ForEach(faults, Console.Error.WriteLine);
return faults is [] ? 0 : 1;

Score ReadScore(string name) => ScoreReader.Read(Path.Combine(assets, "scores", $"{name}.score"));

Signal[] Save(string folder, string file, Signal[] channels) => OggFile.Write(Path.Combine(assets, "sound", folder, $"{file}.ogg"), channels);

// The channels are added into one because an effect is saved with a single channel.
Signal Jingle() => Band.Play(ReadScore("logo")).Aggregate((left, right) => left + right).Lasting(JingleSeconds).Faded(0, JingleFadeSeconds);

Measurement RenderEffect(Effect effect) => Measurement.Of(effect.Name, Save("Effects", effect.File, [Mastering.Finish(effect)]), isMusic: false);

Measurement RenderMusic(string name)
{
    var score = ReadScore(name);
    return Measurement.Of(name, Save("Music", name, Mastering.FinishLoop(Band.Play(score), score.Seconds)), isMusic: true);
}
