/*
 * Reads the running app's event files straight from its device and turns them into short texts
 * that tests can compare. Records sorts by id, and All, During and Describe build on that order.
 * An event that has been sent and deleted no longer shows up here.
 */
using System.Text.Json.Nodes;
using ZimoCore.Analytics;

namespace Zimo.Tests;

/// <summary>The running app's event files.</summary>
internal static class QueuedEvents
{
    public static string BaseFolder =>
        Path.Combine(Utils.IsAndroidBuild() ? FileManager.instance.GetFolderPath() : FileManager.instance.GetSharedFolderPath(), Utils.GetKeyForEnvironment("ZimoCore_Analytics_1"));

    /// <summary>
    /// Depends on the queue's guid, so the path changes when a new queue begins.
    /// </summary>
    public static string Folder => Path.Combine(BaseFolder, "Items", AnalyticsManager.Instance.QueueManager.GetConfigGuid());

    /// <summary>Oldest first.</summary>
    public static List<JsonNode> Records() =>
        [.. Runtime.Device.Files.List(Folder).Select(name => JsonNode.Parse(Runtime.Device.Files.Read($"{Folder}/{name}"))!).OrderBy(IdOf)];

    public static List<string> All() => Records().ConvertAll(Describe);

    /// <summary>The events that an action adds.</summary>
    public static List<string> During(Action action)
    {
        // With no files this is 0, below the first id of 1, so every new event counts.
        int last = Records().Select(IdOf).LastOrDefault();
        action();
        return [.. Records().Where(record => IdOf(record) > last).Select(Describe)];
    }

    public static int IdOf(JsonNode record) => (int)record["id"]!;

    /// <summary>The type's name, then the data: "SceneOpen 0,Home".</summary>
    public static string Describe(JsonNode record) =>
        $"{(EventType)(int)record["type"]!} {string.Join(',', record["data"]?.AsArray().Select(text => (string?)text ?? "null") ?? [])}".TrimEnd();
}
