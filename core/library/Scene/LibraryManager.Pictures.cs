/*
 * Tracks who uses each shared picture, so that it can leave memory when nobody does.
 * AssignTextureToImage records a request and, if it is still wanted on arrival, turns it into a
 * usage; RemoveTextureUsageForImage ends both. Users outside the scene are counted by name in a
 * static table. DropIfUnused checks all three records before it removes a picture.
 */
using System.Diagnostics.CodeAnalysis;

namespace ZimoCore.Library;

// A shared picture stays in memory for as long as an image of the scene, or anything outside it, uses it.
public sealed partial class LibraryManager
{
    /// <summary>
    /// A name is present only while its count is at least 1, so ContainsKey alone tells whether it
    /// is in use. Being static, the counts outlive the scene.
    /// </summary>
    private static readonly Dictionary<string, int> _texturesRefCountOutsideOfScene = [];

    private readonly Dictionary<string, HashSet<Image>> _textureNameForImageUsages = [];

    /// <summary>What each image is waiting for. A picture that arrives for any other request has come too late.</summary>
    private readonly Dictionary<Image, PictureRequest> _awaited = [];

    private Rect _loadingTexturesAreaBounds;

    public static void IncrementTextureOutsideOfSceneRefCount(string? textureName)
    {
        if (IsName(textureName))
        {
            _texturesRefCountOutsideOfScene[textureName] = _texturesRefCountOutsideOfScene.GetValueOrDefault(textureName) + 1;
        }
    }

    public static void DecrementTextureOutsideOfSceneRefCount(string? textureName)
    {
        // The entry is taken out first and written back only if users remain: 2 becomes 1, while 1
        // leaves no entry.
        if (IsName(textureName) && _texturesRefCountOutsideOfScene.Remove(textureName, out int count) && count > 1)
        {
            _texturesRefCountOutsideOfScene[textureName] = count - 1;
        }
    }

    public bool IsPointInsideLoadingTextureAreaBounds(Vector2 point) => _loadingTexturesAreaBounds.Contains(point);

    /// <summary>Waits for the catalogue's own download of the picture, and shows it in the image.</summary>
    /// <param name="onFinish">Hears whether the image got the picture.</param>
    /// <returns>The picture's name.</returns>
    public string AssignTextureToImage(Image image, string url, Action<bool>? onFinish)
    {
        var request = new PictureRequest();
        // Replaces any earlier request of this image, which from now on counts as unwanted.
        _awaited[image] = request;
        // The name is kept on the request so that Needs can find a picture that is still on its
        // way.
        return request.Name = SharedPictures.Request(url, IsWanted, Assign, () => Finish(Utils.Fail("Failed to get texture!", false)));

        // Requests are compared by reference. If an image asks for A and then for B, A's arrival
        // finds B's request here and is not shown.
        bool IsWanted() => !IsDestroyed && image.IsAlive() && _awaited.GetValueOrDefault(image) == request;

        void Assign(string name, Texture? texture)
        {
            bool isShown = texture is not null && IsWanted();
            if (isShown)
            {
                image.Sprite = Utils.CreateSprite(texture!);
                AddTextureUsageForImage(name, image);
            }

            // Goes before the check below, because this request would otherwise still count as a
            // need for the picture.
            Finish(isShown);
            if (!isShown && texture is { IsDestroyed: false })
            {
                DropIfUnused(name);
            }
        }

        void Finish(bool success)
        {
            // A late arrival must not remove the newer request that has taken its place.
            if (_awaited.GetValueOrDefault(image) == request)
            {
                _awaited.Remove(image);
            }

            onFinish?.Invoke(success);
        }
    }

    public void AddTextureUsageForImage(string textureName, Image image)
    {
        if (!_textureNameForImageUsages.TryGetValue(textureName, out HashSet<Image>? images))
        {
            _textureNameForImageUsages[textureName] = images = [];
        }

        images.Add(image);
    }

    /// <summary>Also ends the image's wait for a picture that has not arrived yet.</summary>
    public void RemoveTextureUsageForImage(string? textureName, Image image)
    {
        if (!IsName(textureName))
        {
            return;
        }

        _awaited.Remove(image);
        // Only the last image to let go gets inside. The name must be removed before DropIfUnused,
        // or Needs would still find it.
        if (_textureNameForImageUsages.TryGetValue(textureName, out HashSet<Image>? images) && images.Remove(image) && images.Count == 0)
        {
            image.Sprite = null;
            _textureNameForImageUsages.Remove(textureName);
            DropIfUnused(textureName);
        }
    }

    private static bool IsName([NotNullWhen(true)] string? textureName) => !string.IsNullOrEmpty(textureName) || Utils.Fail("textureName is null or empty!", false);

    private static void DropIfUnused(string textureName)
    {
        // With no catalogue open the comparison gives null != true, so only the outside counts can
        // keep the picture.
        if (!_texturesRefCountOutsideOfScene.ContainsKey(textureName) && Instance?.Needs(textureName) != true)
        {
            FileManager.instance.RemoveSharedTextureFromMemory(textureName);
        }
    }

    private bool Needs(string textureName) => _textureNameForImageUsages.ContainsKey(textureName) || _awaited.Values.Any(request => request.Name == textureName);

    private void ClearTextureUsages()
    {
        // The names are copied because both tables must be empty before DropIfUnused asks Needs
        // about them. Requests still under way then find themselves unwanted.
        string[] names = [.. _textureNameForImageUsages.Keys];
        _textureNameForImageUsages.Clear();
        _awaited.Clear();
        Array.ForEach(names, DropIfUnused);
    }

    private sealed class PictureRequest
    {
        public string Name { get; set; } = "";
    }
}
