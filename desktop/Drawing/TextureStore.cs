using SDL;
using static SDL.SDL3;

namespace Zimo.Desktop;

/// <summary>The graphics driver's copies of the game's textures.</summary>
internal sealed unsafe class TextureStore(SDL_Renderer* renderer) : IDisposable
{
    /// <summary>A texture that failed is remembered as null, so that it is reported once and then left out.</summary>
    private readonly Dictionary<Texture, nint> _uploaded = [];
    private readonly Dictionary<Texture, Task<Pixels>> _decoding = [];
    private bool _uploadedInThisFrame;

    /// <summary>Decodes in the background and uploads at most one texture a frame.</summary>
    public bool Prepare(Texture texture)
    {
        if (!_uploaded.ContainsKey(texture))
        {
            if (!_decoding.TryGetValue(texture, out Task<Pixels>? decoding))
            {
                _decoding[texture] = Task.Run(texture.ReadPixels);
            }
            else if (decoding.IsCompleted && !_uploadedInThisFrame)
            {
                Upload(texture);
            }
        }

        return _uploaded.ContainsKey(texture);
    }

    /// <summary>Waits for a texture that is not ready.</summary>
    public SDL_Texture* Get(Texture texture) => (SDL_Texture*)(_uploaded.TryGetValue(texture, out nint handle) ? handle : texture.IsDestroyed ? 0 : Upload(texture));

    public void EndFrame() => _uploadedInThisFrame = false;

    public void Dispose()
    {
        foreach (Texture texture in _uploaded.Keys.ToList())
        {
            Release(texture);
        }
    }

    private nint Upload(Texture texture)
    {
        _uploadedInThisFrame = true;
        texture.Destroyed += Release;
        try
        {
            Pixels pixels = _decoding.Remove(texture, out Task<Pixels>? decoding) ? decoding.GetAwaiter().GetResult() : texture.ReadPixels();
            SDL_Texture* created = SDL_CreateTexture(renderer, SdlRenderer.PixelFormat, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, pixels.Width, pixels.Height);
            fixed (byte* bytes = pixels.Bytes)
            {
                SDL_UpdateTexture(created is null ? throw new InvalidDataException(SDL_GetError()) : created, null, (nint)bytes, pixels.Stride);
            }

            return _uploaded[texture] = (nint)created;
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException)
        {
            Log.Error($"A picture cannot be drawn: {failure.Message}");
            return _uploaded[texture] = 0;
        }
    }

    private void Release(Texture texture)
    {
        texture.Destroyed -= Release;
        if (_uploaded.Remove(texture, out nint handle) && handle != 0)
        {
            SDL_DestroyTexture((SDL_Texture*)handle);
        }
    }
}
