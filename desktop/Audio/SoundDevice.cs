/*
 * Opens a stereo float stream on the default playback device, which calls Feed whenever it wants
 * more sound. Feed finds the mixer through a handle passed as the callback's user data, mixes a
 * block and queues it. If no stream opens, pausing and resuming do nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zimo.Desktop;

/// <summary>Feeds the mixer's output to the default sound device. Without one the game plays silently.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int FramesAtATime = 512;

    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Native code cannot hold a managed reference, so it gets this handle, which also keeps the
    /// mixer alive.
    /// </summary>
    private GCHandle<Mixer> _mixer;

    public SoundDevice(Mixer mixer)
    {
        _mixer = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        AlsaMessages.Silence();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));
        }

        if (_stream is null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
        }

        // SDL opens the device paused, so nothing would play without this.
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (_stream is not null)
        {
            _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
        }
    }

    public void Dispose()
    {
        // The stream goes first, as Feed may use the handle for as long as the stream exists.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        Vector2* frames = stackalloc Vector2[FramesAtATime];
        // Whole blocks only: a block is 512 frames of 8 bytes, or 4096, so a request for 5000
        // bytes gets 8192.
        for (; bytesNeeded > 0; bytesNeeded -= FramesAtATime * sizeof(Vector2))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<Vector2>(frames, FramesAtATime));
            SDL_PutAudioStreamData(stream, (nint)frames, FramesAtATime * sizeof(Vector2));
        }
    }
}
