/*
 * Draws a list of batches through SDL, either to the window with Show or into a picture with Grab.
 * Both use Draw, which fetches each batch's texture from the texture store, sets clip and
 * blending, and sends the quads as indexed triangles. Show also ends the store's frame, which
 * allows the next background upload.
 */
using SDL;
using static SDL.SDL3;

namespace Zimo.Desktop;

/// <summary>Draws a frame with one call to the graphics driver for each batch.</summary>
public sealed unsafe class SdlRenderer : IRenderer, IDisposable
{
    /// <summary>The bytes of <see cref="Pixels"/>, as a little-endian machine reads them.</summary>
    internal const SDL_PixelFormat PixelFormat = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    private readonly SDL_Renderer* _renderer;
    private readonly TextureStore _textures;
    /// <summary>
    /// Grows as needed and is shared by all batches, because the pattern depends only on a quad's
    /// place within its batch.
    /// </summary>
    private int[] _quadIndices = [];
    private Vector2 _screenSize;

    internal SdlRenderer(SDL_Renderer* renderer)
    {
        NativeHeap.ReturnLargeBlocks();
        _renderer = renderer;
        _textures = new TextureStore(renderer);
        SDL_SetRenderTextureAddressMode(renderer, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP);

        // Seen beside the screen in a window of another shape, and before the first scene has drawn anything.
        SDL_SetRenderDrawColor(renderer, 0x5b, 0x2a, 0x55, 0xff);
    }

    public bool Prepare(Texture texture) => _textures.Prepare(texture);

    public void Show(DrawList frame)
    {
        // The size starts at zero, so the first frame sets the presentation too. SDL then scales
        // the game's coordinates to the window and leaves bars where the shapes differ.
        if (_screenSize != frame.ScreenSize)
        {
            _screenSize = frame.ScreenSize;
            SDL_SetRenderLogicalPresentation(_renderer, (int)_screenSize.X, (int)_screenSize.Y, SDL_RendererLogicalPresentation.SDL_LOGICAL_PRESENTATION_LETTERBOX);
        }

        Draw(frame);
        SDL_RenderPresent(_renderer);
        _textures.EndFrame();
    }

    public Pixels Grab(DrawList frame)
    {
        var pixels = new Pixels((int)frame.ScreenSize.X, (int)frame.ScreenSize.Y);
        SDL_Texture* target = SDL_CreateTexture(_renderer, PixelFormat, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, pixels.Width, pixels.Height);
        SDL_Surface* read = null;
        try
        {
            if (target is not null && SDL_SetRenderTarget(_renderer, target))
            {
                Draw(frame);
                read = SDL_RenderReadPixels(_renderer, null);
            }

            fixed (byte* bytes = pixels.Bytes)
            {
                // SDL chooses the format it reads back, so the rows are converted to the layout of
                // Pixels.
                return read is not null && SDL_ConvertPixels(pixels.Width, pixels.Height, read->format, read->pixels, read->pitch, PixelFormat, (nint)bytes, pixels.Stride)
                    ? pixels
                    : throw new InvalidOperationException($"The screen cannot be read back: {SDL_GetError()}");
            }
        }
        finally
        {
            // Runs after a failure as well, or later frames would be drawn into the picture
            // instead of the window.
            SDL_SetRenderTarget(_renderer, null);
            SDL_DestroySurface(read);
            SDL_DestroyTexture(target);
        }
    }

    public void Dispose()
    {
        // Destroying the renderer also frees its textures, so the store must release its handles
        // before that.
        _textures.Dispose();
        SDL_DestroyRenderer(_renderer);
    }

    private void Draw(DrawList frame)
    {
        SDL_SetRenderClipRect(_renderer, null);
        SDL_RenderClear(_renderer);
        foreach (Batch batch in frame.Batches)
        {
            // May decode and upload on the spot. Null means that the texture failed or was
            // destroyed, and its batch is left out.
            SDL_Texture* texture = _textures.Get(batch.Texture);
            if (texture is null)
            {
                continue;
            }

            Vector2 min = Vector2.Round(batch.Clip.Min), max = Vector2.Round(batch.Clip.Max);
            // Clip's y counts up from the bottom, SDL's down from the top: on a screen 1000 high,
            // a clip from 700 to 900 starts at y 100 and is 200 high. Sizes come from the rounded
            // edges, so clips that share an edge neither overlap nor leave a gap.
            var clip = new SDL_Rect { x = (int)min.X, y = (int)(frame.ScreenSize.Y - max.Y), w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
            SDL_SetRenderClipRect(_renderer, batch.Clip.Size == frame.ScreenSize ? null : &clip);
            SDL_SetTextureBlendMode(texture, batch.IsOpaque ? SDL_BlendMode.SDL_BLENDMODE_NONE : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);

            // A Vertex is laid out as SDL's own.
            fixed (Vertex* vertices = frame.Vertices[(batch.FirstQuad * 4)..])
            fixed (int* indices = QuadIndices(batch.QuadCount))
            {
                SDL_RenderGeometry(_renderer, texture, (SDL_Vertex*)vertices, batch.QuadCount * 4, indices, batch.QuadCount * 6);
            }
        }
    }

    private int[] QuadIndices(int quads)
    {
        if (_quadIndices.Length < quads * 6)
        {
            ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
            // Twice the need, so that a slowly growing batch does not allocate each time.
            _quadIndices = new int[2 * quads * 6];
            for (int i = 0; i < _quadIndices.Length; i++)
            {
                // Four vertices and six indices make a quad: index 8 gives 8 / 6 * 4 + 2 = 6, and
                // the second quad as a whole reads 4, 5, 6, 4, 6, 7.
                _quadIndices[i] = i / 6 * 4 + twoTriangles[i % 6];
            }
        }

        return _quadIndices;
    }
}
