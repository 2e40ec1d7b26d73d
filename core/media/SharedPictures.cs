namespace ZimoCore;

/// <summary>Brings a remote picture from its download into memory.</summary>
internal static class SharedPictures
{
    /// <summary>Waits for the download that the picture's owner has begun, then loads the file if it is still wanted.</summary>
    /// <param name="assign">Gets the name and the texture, which is null when it is no longer wanted or cannot be read.</param>
    /// <returns>The picture's name.</returns>
    public static string Request(string url, Func<bool> isWanted, Action<string, Texture?> assign, Action onDownloadFailure)
    {
        return RemoteTexturesManager.Instance.RequestTexture(url, Load, onDownloadFailure);

        void Load(string name)
        {
            if (isWanted())
            {
                FileManager.instance.TryLoadSharedTextureAsync(name, texture => assign(name, texture));
            }
            else
            {
                assign(name, null);
            }
        }
    }
}
