namespace Zimo.Platform;

public interface IRenderer
{
    /// <summary>Readies a texture without holding up the frame; ask again each frame until the answer is true.</summary>
    bool Prepare(Texture texture);

    void Show(DrawList frame);

    /// <summary>Draws a frame at the screen's full size and reads it back, opaque.</summary>
    Pixels Grab(DrawList frame);
}
