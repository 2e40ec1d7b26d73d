using System.Globalization;

/// <summary>The game's own album in the device's gallery.</summary>
public static class PhotoAlbum
{
    /// <summary>Starts saving a picture, named after the present moment. The save outlives the texture and the scene.</summary>
    /// <returns>Whether the file is whole.</returns>
    public static Task<bool> BeginSave(Texture picture)
    {
        DeviceServices device = Runtime.Device;
        return device.Gallery.BeginSave(picture.ReadPixels(), device.ProductName, device.Clock.GetLocalNow().Ticks.ToString(CultureInfo.InvariantCulture));
    }
}
