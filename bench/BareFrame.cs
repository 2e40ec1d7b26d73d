/*
 * Replays one recorded draw list through SDL alone, to serve as a baseline for the game's own
 * drawing. The constructor does the slow part: it uploads each texture once and turns every batch
 * into a ready call with its own corners. Show then only issues those calls and can be repeated at
 * will. Dispose frees the textures, so it must run while the caller's renderer is still alive.
 */
using SDL;
using static SDL.SDL3;

namespace Zimo.Bench;

/// <summary>One frame, worked out in advance so that showing it is nothing but calls to SDL. It uses none of the game's renderer.</summary>
internal sealed unsafe class BareFrame : IDisposable
{
    /// <summary>
    /// Corners of a quad, split along the diagonal from 0 to 2. Quad 1 starts at vertex 4 and so
    /// becomes 4, 5, 6, 4, 6, 7.
    /// </summary>
    private static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];

    /// <summary>
    /// Borrowed from the caller and not destroyed here.
    /// </summary>
    private readonly SDL_Renderer* _renderer;
    private readonly Dictionary<Texture, nint> _textures = [];
    private readonly List<(nint Texture, SDL_BlendMode Blend, SDL_Rect Clip, Vertex[] Corners)> _calls = [];
    private readonly int[] _indices;

    public BareFrame(SDL_Renderer* renderer, DrawList frame)
    {
        _renderer = renderer;
        // Long enough for all quads of the frame. Each batch has its own corner array counted from
        // 0, so every call can use the start of this one list.
        _indices = [.. Enumerable.Range(0, frame.Vertices.Length / 4).SelectMany(quad => TwoTriangles.Select(corner => quad * 4 + corner))];
        SDL_SetRenderLogicalPresentation(renderer, (int)frame.ScreenSize.X, (int)frame.ScreenSize.Y, SDL_RendererLogicalPresentation.SDL_LOGICAL_PRESENTATION_LETTERBOX);
        foreach ((Texture texture, Rect clip, bool isOpaque, int firstQuad, int quads) in frame.Batches)
        {
            // Clips are measured from the bottom of the screen and SDL's from the top, so the
            // upper edge is flipped: on a screen 2048 high, a clip reaching up to 2000 starts at y
            // = 48. The corners are copied because the batch is kept beyond this constructor.
            _calls.Add((
                _textures.TryGetValue(texture, out nint known) ? known : _textures[texture] = Upload(texture.ReadPixels()),
                isOpaque ? SDL_BlendMode.SDL_BLENDMODE_NONE : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED,
                new SDL_Rect { x = (int)clip.Min.X, y = (int)(frame.ScreenSize.Y - clip.Max.Y), w = (int)clip.Width, h = (int)clip.Height },
                frame.Vertices.Slice(firstQuad * 4, quads * 4).ToArray()));
        }
    }

    public void Show()
    {
        SDL_RenderClear(_renderer);
        foreach ((nint texture, SDL_BlendMode blend, SDL_Rect clip, Vertex[] corners) in _calls)
        {
            SDL_SetRenderClipRect(_renderer, &clip);
            SDL_SetTextureBlendMode((SDL_Texture*)texture, blend);
            // The cast passes the corners as they lie in memory, so Vertex must keep the layout of
            // SDL_Vertex. Four corners need six indices: 8 corners are 2 quads and use 12.
            fixed (Vertex* vertices = corners)
            fixed (int* indices = _indices)
            {
                SDL_RenderGeometry(_renderer, (SDL_Texture*)texture, (SDL_Vertex*)vertices, corners.Length, indices, corners.Length / 4 * 6);
            }
        }

        SDL_RenderPresent(_renderer);
    }

    public void Dispose()
    {
        foreach (nint texture in _textures.Values)
        {
            SDL_DestroyTexture((SDL_Texture*)texture);
        }
    }

    private nint Upload(Pixels pixels)
    {
        SDL_Texture* texture = SDL_CreateTexture(_renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, pixels.Width, pixels.Height);
        fixed (byte* bytes = pixels.Bytes)
        {
            // A failed upload throws before the texture enters the dictionary, so the dictionary
            // holds only filled textures.
            return SDL_UpdateTexture(texture, null, (nint)bytes, pixels.Stride) ? (nint)texture : throw new InvalidOperationException(SDL_GetError());
        }
    }
}
