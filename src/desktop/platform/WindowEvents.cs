/*
 * Drains SDL's event queue at each Deliver and passes the results to the runtime. Each event goes
 * first through HandleWindow, which tracks focus and minimising and pauses or resumes the runtime,
 * and then, unless the window is in the background, through HandleInput, which fills the runtime's
 * input queue. RequestQuit may run on another thread, so it only sets a volatile flag, which
 * Deliver turns into a quit once the queue is empty.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Nightjar.Desktop;

/// <summary>Turns the window's events into the engine's input, pause and quit. SDL reports a touch as the left mouse button.</summary>
internal sealed class WindowEvents(GlWindow window, Runtime runtime)
{
    private bool _isUnfocused;
    private bool _isMinimised;
    private volatile bool _isQuitRequested;

    /// <summary>
    /// The two states are kept apart because they end separately: a restored window that still
    /// lacks focus stays in the background.
    /// </summary>
    public bool IsInBackground => _isUnfocused || _isMinimised;

    /// <summary>Takes over a signal, on any thread, so that the game quits between two frames. A second one ends the process.</summary>
    public void RequestQuit(PosixSignalContext signal)
    {
        // Cancelling holds back the signal's default action, which is to end the process. A quit
        // already requested through the window counts as the first, so the next signal is let
        // through.
        signal.Cancel = !_isQuitRequested;
        _isQuitRequested = true;
    }

    /// <summary>Hands the runtime everything that has happened since the last call.</summary>
    public unsafe void Deliver()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // The window's state is updated first, so input queued behind a loss of focus is
            // already dropped, and input behind its return is kept.
            HandleWindow(next.Type);
            if (!IsInBackground)
                HandleInput(next);
        }

        // Set at every call, whatever the events were, so a resize needs no case of its own.
        runtime.ScreenSize = window.Size.ToVector2();
        if (_isQuitRequested)
            runtime.Quit();
    }

    private void HandleWindow(SDL_EventType type)
    {
        var wasInBackground = IsInBackground;
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                _isQuitRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                _isUnfocused = type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                _isMinimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                _isMinimised = false;
                break;
        }

        // Only a change of the combined state is reported: losing focus and then being minimised
        // pauses once, and the runtime resumes when both have ended.
        if (IsInBackground && !wasInBackground)
            runtime.Pause(this);
        else if (wasInBackground && !IsInBackground)
            runtime.Resume(this);
    }

    private void HandleInput(in SDL_Event input)
    {
        var queue = runtime.InputQueue;
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                queue.MovePointer(ToScreen(input.motion.x, input.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                queue.PressPointer(ToScreen(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                queue.ReleasePointer(ToScreen(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION:
                // SDL gives a finger's place as a share of the window with y pointing down. At y =
                // 0.25 in a window 720 pixels high, the finger is at 0.75 * 720 = 540 from the
                // bottom.
                var shareOfWindow = new Vector2(input.tfinger.x, 1f - input.tfinger.y);
                queue.PlaceFinger((ulong)input.tfinger.fingerID, shareOfWindow * window.Size.ToVector2());
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                queue.LiftFinger((ulong)input.tfinger.fingerID);
                break;
            // A key that KeyMap does not know fails the pattern and is ignored.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyMap.Find(input.key.key) is { } key:
                queue.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyMap.Find(input.key.key) is { } key:
                queue.ReleaseKey(key);
                break;
        }
    }

    /// <summary>
    /// The mouse comes in window units from the top, the engine wants pixels from the bottom. With
    /// a density of 2 and a height of 1440 pixels, y = 100 becomes 1440 - 200 = 1240.
    /// </summary>
    private Vector2 ToScreen(float x, float y) => new(x * window.PixelDensity, window.Size.Height - y * window.PixelDensity);
}
