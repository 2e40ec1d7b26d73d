/*
 * Keeps one driver texture for each game texture, with the version it was filled from. Prepare
 * spreads the work over frames: a first call starts decoding, and a later one uploads the result.
 * Get is for drawing and does whatever is still missing at once. Both subscribe to the texture's
 * Destroyed event, through which Release frees the copy.
 */
using SDL;
using static SDL.SDL3;

namespace Zimo.Desktop;

/// <summary>The graphics driver's copies of the game's textures.</summary>
internal sealed unsafe class TextureStore(SDL_Renderer* renderer) : IDisposable
{
    /// <summary>A texture that failed is remembered as null, so that it is reported once and then left out.</summary>
    private readonly Dictionary<Texture, (nint Handle, int Version)> _uploaded = [];
    private readonly Dictionary<Texture, Task<Pixels>> _decoding = [];
    private readonly DecodedGarbage _garbage = new();
    /// <summary>
    /// Uploads made by Get count as well, so Prepare then waits for the next frame, whereas Get
    /// itself is never held back.
    /// </summary>
    private bool _uploadedInThisFrame;

    /// <summary>Decodes in the background and uploads at most one texture a frame.</summary>
    public bool Prepare(Texture texture)
    {
        if (!_uploaded.ContainsKey(texture))
        {
            if (!_decoding.TryGetValue(texture, out Task<Pixels>? decoding))
            {
                Watch(texture);
                _decoding[texture] = Task.Run(texture.ReadPixels);
            }
            else if (decoding.IsCompleted && !_uploadedInThisFrame)
            {
                Upload(texture);
            }
        }

        // True for a texture that failed, too, so nobody waits for it for ever.
        return _uploaded.ContainsKey(texture);
    }

    /// <summary>Waits for a texture that is not ready.</summary>
    public SDL_Texture* Get(Texture texture)
    {
        if (!_uploaded.TryGetValue(texture, out (nint Handle, int Version) copy))
        {
            return (SDL_Texture*)(texture.IsDestroyed ? 0 : Upload(texture));
        }

        // The changed pixels go into the existing driver texture, which keeps the size it was
        // created with. A failed texture has handle 0 and is not tried again.
        if (copy.Version != texture.Version && copy.Handle != 0)
        {
            Fill((SDL_Texture*)copy.Handle, texture.ReadPixels());
            _uploaded[texture] = (copy.Handle, texture.Version);
        }

        return (SDL_Texture*)copy.Handle;
    }

    public void EndFrame()
    {
        _uploadedInThisFrame = false;
        _garbage.EndFrame();
    }

    public void Dispose()
    {
        foreach (Texture texture in _uploaded.Keys.ToList())
        {
            Release(texture);
        }
    }

    private static void Fill(SDL_Texture* copy, Pixels pixels)
    {
        fixed (byte* bytes = pixels.Bytes)
        {
            SDL_UpdateTexture(copy, null, (nint)bytes, pixels.Stride);
        }
    }

    private nint Upload(Texture texture)
    {
        _uploadedInThisFrame = true;
        Watch(texture);
        try
        {
            // Remove comes first, so the task is forgotten either way. Its pixels serve only at
            // version 0, as a later change may have come after they were read. GetResult waits if
            // decoding is still running, and throws the decoder's own exception, not an
            // AggregateException, so the filter below can match it.
            Pixels pixels = _decoding.Remove(texture, out Task<Pixels>? decoding) && texture.Version == 0 ? decoding.GetAwaiter().GetResult() : texture.ReadPixels();
            SDL_Texture* created = SDL_CreateTexture(renderer, SdlRenderer.PixelFormat, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, pixels.Width, pixels.Height);
            Fill(created is null ? throw new InvalidDataException(SDL_GetError()) : created, pixels);
            _garbage.Add();
            _uploaded[texture] = ((nint)created, texture.Version);
            return (nint)created;
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException)
        {
            Log.Error($"A picture cannot be drawn: {failure.Message}");
            _uploaded[texture] = default;
            return 0;
        }
    }

    private void Watch(Texture texture)
    {
        // Prepare and Upload may both watch one texture. Removing the handler first, which does
        // nothing if there is none, keeps it subscribed once.
        texture.Destroyed -= Release;
        texture.Destroyed += Release;
    }

    private void Release(Texture texture)
    {
        texture.Destroyed -= Release;
        // A decoding still under way runs on, but its result is dropped.
        _decoding.Remove(texture);
        if (_uploaded.Remove(texture, out (nint Handle, int Version) copy) && copy.Handle != 0)
        {
            SDL_DestroyTexture((SDL_Texture*)copy.Handle);
        }
    }
}
