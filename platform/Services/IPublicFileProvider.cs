namespace Zimo.Platform;

/// <summary>
/// The shared folder of another app, reached by its authority. A missing app or file, another signature and a name
/// that leads outside the folder are all <see cref="IOException"/>s.
/// </summary>
public interface IPublicFileProvider
{
    /// <summary>Follows a package id to make its authority.</summary>
    const string AuthoritySuffix = ".publicfileprovider";

    /// <summary>The folder that an app serves, inside its files directory.</summary>
    const string FolderName = "SharedFiles";

    /// <summary>Whether the file can be opened. Never throws.</summary>
    bool CanOpen(string authority, string fileName);

    byte[] Read(string authority, string fileName);

    /// <summary>A picture, encoded anew: as PNG when it has transparency, otherwise as JPEG.</summary>
    byte[] ReadImage(string authority, string fileName);

    void Write(string authority, string fileName, byte[] content);

    /// <returns>How many files were deleted.</returns>
    int Delete(string authority, string fileName);

    /// <param name="onLoaded">Gets the file name between two frames, unless the loader was released first.</param>
    IFileTransfer BeginLoad(string authority, string fileName, Action<string> onLoaded);

    /// <param name="onSaved">Gets the file name between two frames, unless the saver was released first.</param>
    IFileTransfer BeginSave(string authority, string fileName, byte[] content, Action<string> onSaved);
}

/// <summary>A load or a save in the background. Disposing it releases it.</summary>
public interface IFileTransfer : IDisposable
{
    bool Succeeded { get; }

    /// <summary>The bytes of a load that succeeded.</summary>
    byte[]? LoadedData { get; }
}
