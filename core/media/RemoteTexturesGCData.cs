/*
 * Keeps the texture names needed by each owner in sets, and converts them to and from a list of
 * items through the JSON callbacks around saving and loading.
 */
using System.Text.Json.Serialization;

namespace ZimoCore.RemoteTexturesGC;

/// <summary>The texture names that each owner needs: sets to work with, stored as lists.</summary>
public sealed class RemoteTexturesGCData : IJsonOnSerializing, IJsonOnDeserialized
{
    [JsonInclude]
    private List<Item>? _items;

    public Dictionary<string, HashSet<string>> HashedData { get; } = [];

    void IJsonOnSerializing.OnSerializing() => _items = [.. HashedData.Select(owner => new Item { key = owner.Key, textureNames = [.. owner.Value] })];

    void IJsonOnDeserialized.OnDeserialized()
    {
        // A repeated owner key keeps its last item, and repeated names merge in the set. Data
        // without a list leaves the dictionary empty.
        _items?.ForEach(item => HashedData[item.key] = [.. item.textureNames]);
        _items = null;
    }

    public sealed class Item
    {
        public string key = "";
        public List<string> textureNames = [];
    }
}
