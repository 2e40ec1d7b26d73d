/*
 * Plays four kinds of trial with the seeds 1 to 3, split over three processes, and fails with
 * every reported failure listed on its own line.
 */
using Zimo.Soak;

namespace Zimo.Tests;

/// <summary>The first rounds of scripts/soak, cut short: one on each platform.</summary>
public sealed class SoakTests
{
    private static readonly int[] Seeds = [1, 2, 3];

    [Theory]
    [InlineData("monkey", 6000)]
    [InlineData("kill", 3)]
    [InlineData("disk", 800)]
    [InlineData("hostile", 80)]
    public void A_short_soak_finds_no_fault(string name, int size)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb");
        // The mount check applies to the disk round alone, so the other three still run where no
        // disk can be mounted.
        Assert.SkipWhen(name == "disk" && !FullDiskRound.CanMount, "No disk can be mounted here");
        Tally tally = Trial.All.Single(trial => trial.Name == name).Play(Seeds, size, processes: Seeds.Length);
        Assert.True(tally.Failures.IsEmpty, string.Join('\n', tally.Failures));
    }
}
