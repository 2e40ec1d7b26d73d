namespace Zimo.Art;

/// <summary>Draws pictures that differ by rule and not by hand. The baker runs every family in this project.</summary>
public interface IPictureFamily
{
    /// <param name="assets">The repository's assets folder, for families that build on drawn parts or data.</param>
    IEnumerable<Picture> Draw(string assets);
}
