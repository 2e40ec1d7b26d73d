using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zimo.Desktop;

/// <summary>Turns SIGTERM and Ctrl+C into a request that the loop honours, however early it comes.</summary>
public sealed unsafe class QuitSignal : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _isRaised;

    public QuitSignal() => _registrations = [PosixSignalRegistration.Create(PosixSignal.SIGTERM, Raise), PosixSignalRegistration.Create(PosixSignal.SIGINT, Raise)];

    internal bool IsRaised => _isRaised;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void Raise(PosixSignalContext signal)
    {
        signal.Cancel = _isRaised = true;

        // A paused loop sleeps until there is an event.
        if (Runtime.IsPaused)
        {
            var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
            SDL_PushEvent(&wake);
        }
    }
}
