/*
 * Checks what the service keeps on disk: its keys and saves across a restart, the event log shared
 * by two services, damaged files and failed writes. The tests act through Client, then look at its
 * replies, at EventIds and Warnings, or at the files themselves. What is asserted after Restart
 * has to have outlived the service that wrote it.
 */
using System.Net;
using System.Net.NetworkInformation;
using Zimo.Service;

namespace Zimo.Tests;

public sealed class ServiceStorageTests : ServiceFixture
{
    /// <summary>
    /// Lists the folder anew at each use. Names that end in .damaged do not match the pattern.
    /// </summary>
    private string[] Files => Directory.GetFiles(Folder["service"], "*.json", SearchOption.AllDirectories);

    [Fact]
    public void EverythingLastsThroughARestartAndIsPrivate()
    {
        Client.Save("e30=");
        Client.SendEvents(Event(1));
        // Copied into a tuple first, because after the restart the same expressions read the new
        // service.
        var before = (Service.Address, Service.Keys.ApiKey, Service.Keys.DefaultPassphrase);

        Restart();

        Assert.Equal(before, (Service.Address, Service.Keys.ApiKey, Service.Keys.DefaultPassphrase));
        Assert.Matches("^[A-Za-z0-9]{40} [0-9a-f]{128}$", $"{before.ApiKey} {before.DefaultPassphrase}");
        Assert.Equal("e30=", Client.Load());
        Assert.Equal([1], EventIds);
        // Single throws if the port is listened on at a second address too, so this shows that
        // loopback is the sole one.
        Assert.Equal(IPAddress.Loopback, IPGlobalProperties.GetIPGlobalProperties().GetActiveTcpListeners().Single(listener => listener.Port == Service.Address.Port).Address);
        foreach (string file in Files)
        {
            // The mode must match exactly: one bit for group or others fails. Windows is let
            // through first because GetUnixFileMode throws there.
            Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(file) == (UnixFileMode.UserRead | UnixFileMode.UserWrite), file);
        }
    }

    [Fact]
    public void TwoGamesShareAFolderLoseNothingAndLeaveTheFirstPortInPlace()
    {
        const int Batches = 20;
        Uri first = Service.Address;
        using (LocalService second = StartAnother())
        {
            Assert.NotEqual(first, second.Address);
            // The second client takes over the token and passphrase, so both services write events
            // for the same device.
            WireClient[] games = [Client, new(second) { DeviceToken = Client.DeviceToken, Passphrase = Client.Passphrase }];
            // Even ids go through the first service and odd ones through the second, up to four at
            // once, so that their writes overlap.
            Parallel.For(0, Batches, new ParallelOptions { MaxDegreeOfParallelism = 4 }, id => Assert.Equal("200", games[id % 2].SendEvents(Event(id))));
        }

        Restart();
        Assert.Equal(Enumerable.Range(0, Batches), EventIds.Order());
        Assert.Equal(first, Service.Address);
    }

    [Fact]
    public void TheEventLogDropsItsOldest()
    {
        const int Sent = 10_000;
        Client.SendEvents(Event(0));
        Client.SendEvents(Enumerable.Range(1, Sent).Select(Event));

        List<int> kept = EventIds;
        Assert.InRange(kept.Count, 1000, EventLog.MostBytes / Event(0).Length);
        // The ids kept must be an unbroken run up to the newest: if 3000 were kept, 7001 to 10000.
        Assert.Equal(Enumerable.Range(Sent - kept.Count + 1, kept.Count), kept);
    }

    [Theory]
    [InlineData("")]
    [InlineData("[null]")]
    [InlineData("""{"apiKey":"","defaultPassphrase":"","token":null}""")]
    public void DamagedFilesAreSetAsideAndTheServiceGoesOn(string damage)
    {
        Client.Save("e30=");
        Client.SendEvents(Event(1));
        // Held from before the damage, since each of these paths is looked for later with .damaged
        // added.
        string[] files = Files;
        File.WriteAllText(files.Single(file => Path.GetFileName(Path.GetDirectoryName(file)) == "saves"), damage);
        Assert.Equal("NO_DATA", Client.Load());

        Restart(() => Array.ForEach(Files, file => File.WriteAllText(file, damage)));

        Assert.Equal("403", Client.Status("gameMode"));
        // A new client picks up the keys now in force, and has to register because the old device
        // is refused.
        new WireClient(Service).Register().SendEvents(Event(2));
        Assert.Equal([2], EventIds);
        Assert.All(files, file => Assert.Equal(damage, File.ReadAllText(file + ".damaged")));
        Assert.Equal(files.Length, Warnings.Count);
        Assert.DoesNotContain(Client.DeviceToken!, string.Concat(Warnings));
    }

    [Fact]
    public void WhatCannotBeStoredIsNotReportedAsStored()
    {
        // A plain file at this path makes every write below it fail. It must be put there before
        // the first save.
        File.WriteAllText(Folder["service/saves"], "A file in the folder's place");

        Assert.Equal("500", Client.Save("e30="));
        Assert.DoesNotContain(Client.DeviceToken!, Assert.Single(Warnings));
    }
}
