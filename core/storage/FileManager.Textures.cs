/*
 * Keeps the app's private textures in step across three places: the files, the loaded textures in
 * _cachedTextures and the names in _nameList, which is stored in the preferences. Saving and
 * deleting change the disk first and touch the cache and the list only after that succeeded.
 * Loading goes from the cache to the disk and caches what it decodes. Helpers such as IsCached,
 * Keep and ForgetTexture also serve the shared textures, with the other dictionary passed in.
 */
using System.Diagnostics.CodeAnalysis;
using static ZimoCore.StoredFiles;

namespace ZimoCore;

public sealed partial class FileManager
{
    /// <summary>Goes by the disk, and mends the names list where the two differ.</summary>
    public bool TextureExists([NotNullWhen(true)] string? textureName)
    {
        if (!IsTextureName(textureName))
        {
            return false;
        }

        bool onDisk = FileExists(GetTexturePathFromName(textureName));
        // If the list names a texture whose file is gone, onDisk is false and the name is taken
        // out; a file the list lacks is added. Both cases are logged and the list is stored again.
        if (onDisk != _nameList.list.Contains(textureName))
        {
            Fail(onDisk ? $"Name {textureName} is NOT in the list but actually exists!" : $"Name {textureName} is in the list but not actually exists!");
            SetListed(textureName, onDisk);
        }

        return onDisk;
    }

    public bool SaveTexture(string textureName, byte[]? textureBytes, bool allowOverwrite = false)
    {
        if (textureBytes is null)
        {
            return Fail($"textureBytes is null! textureName[{textureName}]");
        }

        // This doubles as the name check: a null or empty name gives an empty path.
        if (GetTexturePathFromName(textureName) is not { Length: > 0 } path)
        {
            return false;
        }

        if (!allowOverwrite && TextureExists(textureName))
        {
            return Fail($"Texture {textureName} already exists!");
        }

        if (!Write(nameof(SaveTexture), path, textureBytes))
        {
            return false;
        }

        // The existence test above may have cached "does not exist" for this path, and an
        // overwritten texture may still be loaded. Both must go, or later calls would answer from
        // the old state.
        ForgetTexture(_cachedTextures, textureName, path);
        SetListed(textureName, true);
        return true;
    }

    public bool SaveTexture(string textureName, Texture? texture, bool allowOverwrite = false) =>
        texture is null ? Fail($"texture is null! textureName[{textureName}]") : SaveTexture(textureName, PngOf(texture), allowOverwrite);

    public bool TryLoadTexture(string? textureName, [NotNullWhen(true)] out Texture? texture)
    {
        texture = null;
        if (!IsUsable(textureName, EmptyTextureName))
        {
            return false;
        }

        // A cached texture is returned without a look at the disk or the list.
        if (!IsCached(_cachedTextures, textureName, out texture) && TextureExists(textureName))
        {
            texture = Keep(_cachedTextures, textureName, "", ReadTexture(nameof(TryLoadTexture), textureName, GetTexturePathFromName(textureName)));
            // A file that exists but gives no texture loses its place in the list.
            SetListed(textureName, texture is not null);
        }

        return texture is not null;
    }

    public Sprite? GetSprite(string textureName) =>
        TryLoadTexture(textureName, out Texture? texture) || Fail($"No texture found with name {textureName}") ? Utils.CreateSprite(texture!) : null;

    public bool DeleteTexture(string textureName, bool logErrorIfNotExist = true)
    {
        // Null and empty names also end here, as TextureExists gives false for them.
        if (!TextureExists(textureName))
        {
            return logErrorIfNotExist && Fail($"Texture {textureName} doesn't exists!");
        }

        string path = GetTexturePathFromName(textureName);
        if (!DeleteTextureFile(nameof(DeleteTexture), path))
        {
            return false;
        }

        ForgetTexture(_cachedTextures, textureName, path);
        SetListed(textureName, false);
        return true;
    }

    private static byte[] PngOf(Texture texture) => Runtime.Device.Decoder.EncodePng(texture.ReadPixels());

    /// <summary>A file that went away since its existence was cached counts as deleted.</summary>
    private static bool DeleteTextureFile(string operation, string path) => Delete(operation, SetPrivatePathIfNeeded(path), errorIfMissing: null) || !StoredFiles.Exists(path);

    private static Texture? ReadTexture(string operation, string textureName, string path)
    {
        byte[]? bytes = Read(operation, path);
        Texture? texture = Decode(bytes);
        // Logs only bytes that were read but gave no texture, with one message for an empty file
        // and another for data that would not decode. When Read itself gave null, nothing is added
        // here.
        if (bytes is not null && texture is null)
        {
            Utils.SystemLog($"{(bytes.Length == 0 ? "byteArray is null" : "Failed to load image")} for textureName[{textureName}] in path[{path}]");
        }

        return texture;
    }

    /// <summary>One that a user has destroyed is as good as gone.</summary>
    private static bool IsCached(Dictionary<string, Texture> cache, string textureName, [NotNullWhen(true)] out Texture? texture) =>
        (texture = cache.GetValueOrDefault(textureName) is { IsDestroyed: false } whole ? whole : null) is not null;

    /// <summary>
    /// Null is passed through and not cached, so a failed load is tried again at the next request.
    /// The texture is named before it is stored, and the prefix tells by which route it was loaded.
    /// </summary>
    private static Texture? Keep(Dictionary<string, Texture> cache, string textureName, string namePrefix, Texture? texture)
    {
        if (texture is not null)
        {
            texture.Name = namePrefix + textureName;
            cache[textureName] = texture;
        }

        return texture;
    }

    /// <summary>
    /// Must follow each change to a texture's file, because both caches would otherwise outlive it.
    /// A name that was not loaded leaves texture null, and only the existence answer is dropped.
    /// </summary>
    private void ForgetTexture(Dictionary<string, Texture> cache, string textureName, string path)
    {
        _cachedFileExistsCheck.Remove(path);
        cache.Remove(textureName, out Texture? texture);
        texture?.Unload();
    }

    private void SetListed(string textureName, bool listed)
    {
        // Returning when nothing changes keeps names from being added twice and spares a write to
        // the preferences.
        if (listed == _nameList.list.Contains(textureName))
        {
            return;
        }

        if (listed)
        {
            _nameList.list.Add(textureName);
        }
        else
        {
            _nameList.list.Remove(textureName);
        }

        SaveFileNamesToPrefs();
    }
}
