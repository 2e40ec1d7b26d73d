namespace ZimoCore.RemoteTexturesGC;

/// <summary>Each owner of downloaded pictures declares which it needs. One that the last of its owners drops is deleted.</summary>
public static class RemoteTexturesGCManager
{
    private static RemoteTexturesGCData? _data;

    private static RemoteTexturesGCData Data => _data ??= ReadData();

    public static void LoadData() => _data = ReadData();

    /// <param name="key">Names the owner.</param>
    /// <param name="textureNames">All that it needs from now on, in this run and later ones.</param>
    public static void SetRequeredTextues(string key, HashSet<string> textureNames, bool areSharedTextures)
    {
        HashSet<string> previous = Data.HashedData.GetValueOrDefault(key) ?? [];
        Data.HashedData[key] = [.. textureNames];
        DeleteUnusedTexturesFrom(previous, areSharedTextures);
        Preferences.SetString(Keys.DATA, JsonRecords.Write(Data));
    }

    /// <returns>How many of them no owner needed.</returns>
    public static int DeleteUnusedTexturesFrom(HashSet<string> textureNames, bool areSharedTextures)
    {
        List<string> unused = [.. textureNames.Where(name => !Data.HashedData.Values.Any(needed => needed.Contains(name)))];
        foreach (string name in unused)
        {
            if (areSharedTextures)
            {
                FileManager.instance.DeleteSharedTexture(name, logErrorIfNotExist: false);
            }
            else
            {
                FileManager.instance.DeleteTexture(name, logErrorIfNotExist: false);
            }

            RemoteTexturesManager.Instance.RemoveTextureNameFromSuccededCollection(name);
        }

        return unused.Count;
    }

    private static RemoteTexturesGCData ReadData() => Utils.TryLoadSerializableClassFromPrefs(Keys.DATA, out RemoteTexturesGCData? stored) ? stored : new();

    public static class Keys
    {
        public const string DATA = "ZimoCore_RemoteTexturesGC_Data";
    }
}
