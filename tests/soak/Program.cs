/*
 * Runs the soak trials in one of two roles. With the round option it plays a single seeded round
 * in this process; otherwise it reads the options and lets the chosen trials start such processes.
 * The sums are printed for each trial, and the exit code is 1 after failures and 2 for a bad
 * command line.
 */
using Zimo.Soak;

const string Usage = "usage: scripts/soak [monkey|kill|disk|hostile] [--seed N] [--processes N]";

if (args is [Trial.RoundOption, var name, var roundSeed, var size])
{
    Trial.All.Single(trial => trial.Name == name).PlayHere(int.Parse(roundSeed), int.Parse(size));
    // Zero after a failed round too, since the parent reads the verdict from the printed lines.
    return 0;
}

IReadOnlyList<Trial> trials = Trial.All;
int? onlySeed = null;
int processes = Math.Max(1, Environment.ProcessorCount * 2 / 3);
for (var rest = new Queue<string>(args); rest.TryDequeue(out string? argument);)
{
    if (Trial.All.FirstOrDefault(trial => trial.Name == argument) is { } chosen)
    {
        trials = [chosen];
    }
    else if (argument is "--seed" or "--processes" && rest.TryDequeue(out string? value) && int.TryParse(value, out int number) && number > 0)
    {
        (onlySeed, processes) = argument == "--seed" ? (number, processes) : (onlySeed, number);
    }
    else
    {
        Console.Error.WriteLine(Usage);
        return 2;
    }
}

int failures = 0;
foreach (Trial trial in trials)
{
    // With "--seed 7" a trial plays that round alone; otherwise one of 36 rounds plays seeds 1 to
    // 36.
    Tally tally = trial.Play(onlySeed is { } seed ? [seed] : Enumerable.Range(1, trial.Rounds), trial.RoundSize, processes, Console.Error.WriteLine);
    tally.Print(trial.Name);
    failures += tally.Failures.Count;
}

return failures == 0 ? 0 : 1;
