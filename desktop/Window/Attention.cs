using SDL;
using static SDL.SDL_EventType;

namespace Zimo.Desktop;

/// <summary>
/// Decides from the window's events whether the app is in the background. As a phone pauses an app that went out of
/// sight, that is while the window is minimised, hidden or wholly covered; a window that lost focus is still in sight.
/// </summary>
/// <remarks>
/// Desktops say it in different words. Some report a minimise only as a cover (Wayland's suspended window), some as
/// both (X11), and a window shown again may hear no restore, because SDL takes the show for one. Each word is kept
/// apart and undone by its own opposite, as SDL keeps its window flags, so that whatever order a desktop reports
/// in, the last report of each kind decides.
/// </remarks>
public sealed class Attention
{
    private bool _isMinimized, _isHidden, _isCovered;

    public bool IsAway => _isMinimized || _isHidden || _isCovered;

    /// <summary>Whether the event says anything of whether the window can be seen.</summary>
    public static bool Concerns(SDL_EventType windowEvent) => windowEvent is SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED
        or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_HIDDEN or SDL_EVENT_WINDOW_SHOWN or SDL_EVENT_WINDOW_OCCLUDED or SDL_EVENT_WINDOW_EXPOSED;

    /// <summary>Takes note of a window event; those that say nothing of whether the window can be seen are passed over.</summary>
    public void Hear(SDL_EventType windowEvent)
    {
        switch (windowEvent)
        {
            case SDL_EVENT_WINDOW_MINIMIZED:
                _isMinimized = true;
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                _isMinimized = false;
                break;
            case SDL_EVENT_WINDOW_HIDDEN:
                _isHidden = true;
                break;
            case SDL_EVENT_WINDOW_SHOWN:
                (_isHidden, _isMinimized) = (false, false);
                break;
            case SDL_EVENT_WINDOW_OCCLUDED:
                _isCovered = true;
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                _isCovered = false;
                break;
        }
    }
}
