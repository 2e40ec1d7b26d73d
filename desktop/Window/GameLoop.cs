using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Zimo.Desktop;

/// <summary>Runs the started app in its window, and makes the desktop's events look like a phone's.</summary>
public sealed unsafe class GameLoop(GameWindow window, QuitSignal quit)
{
    private readonly Attention _attention = new();
    private readonly FramePacer _pacer = new();
    private bool _isClosing;

    private bool IsEnding => _isClosing || quit.IsRaised || Runtime.IsQuitRequested;

    /// <summary>Returns when the window is closed, the process is told to end or the app asks to, after the app has quit.</summary>
    /// <param name="afterFirstPicture">Work that should not hold up the first thing the user sees.</param>
    public void Run(Action afterFirstPicture)
    {
        RunFrame();
        afterFirstPicture();

        using var sound = new SoundDevice(Runtime.Device.Mixer);
        _pacer.Restart();
        while (!IsEnding)
        {
            if (_attention.IsAway)
            {
                SleepWhileAway(sound);
            }
            else
            {
                RunFrame();
            }
        }

        sound.SetPaused(true);
        Runtime.Quit();
    }

    private void RunFrame()
    {
        float seconds = _pacer.WaitForFrame(Screen.Display.FrameRateTarget);
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }

        Runtime.RunFrame(seconds);
        window.FollowTyping(Keyboard.TypingArea);
        window.Follow(Screen.Display);
    }

    private void SleepWhileAway(SoundDevice sound)
    {
        sound.SetPaused(true);
        Runtime.SetPaused(true);
        window.Follow(Screen.Display);
        SDL_Event next;
        while (_attention.IsAway && !IsEnding && SDL_WaitEvent(&next))
        {
            Handle(next);
        }

        if (!IsEnding)
        {
            Runtime.SetPaused(false);
            sound.SetPaused(false);
            _pacer.Restart();
        }
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                _isClosing = true;
                break;
            case SDL_EVENT_LOW_MEMORY:
                Runtime.ReportLowMemory();
                break;
            case var type when Attention.Concerns(type):
                _attention.Hear(type);

                // Uncovered but still minimised or hidden, it may be seen in a preview: it shows its last picture.
                if (type == SDL_EVENT_WINDOW_EXPOSED && _attention.IsAway && Runtime.IsPaused)
                {
                    window.Renderer.Show(Runtime.LastFrame);
                }

                break;
            case var _ when !Runtime.IsPaused:
                HandleInput(next);
                break;
        }
    }

    // SDL reports the first finger on a touch screen as the mouse, so this covers both.
    private void HandleInput(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Input.ReportMove(window.ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.ReportPress(window.ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.ReportRelease(window.ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.ReportWheel(new Vector2(next.wheel.x, next.wheel.y));
                break;
            case SDL_EVENT_KEY_DOWN when next.key.key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK && !next.key.repeat:
                Input.ReportBackKey();
                break;
            default:
                Typing.Handle(next);
                break;
        }
    }
}
