using SDL;
using static SDL.SDL_EventType;

namespace Zimo.Desktop;

/// <summary>
/// Decides from the window's events whether the app is in the background. As a phone pauses an app that went out of
/// sight, that is while the window is minimised or hidden; a window that lost focus is still in sight.
/// </summary>
public sealed class Attention
{
    private bool _isMinimized, _isHidden;

    public bool IsAway => _isMinimized || _isHidden;

    /// <summary>Takes note of a window event; those that say nothing of whether the window can be seen are passed over.</summary>
    public void Hear(SDL_EventType windowEvent)
    {
        switch (windowEvent)
        {
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                _isMinimized = windowEvent == SDL_EVENT_WINDOW_MINIMIZED;
                break;
            case SDL_EVENT_WINDOW_HIDDEN or SDL_EVENT_WINDOW_SHOWN:
                _isHidden = windowEvent == SDL_EVENT_WINDOW_HIDDEN;
                break;
        }
    }
}
