using System.Runtime.InteropServices;
using static SDL.SDL_EventType;

namespace LadleLane.Desktop;

/// <summary>Runs and draws 60 frames a second until the player leaves, and sleeps while the window is in the background.</summary>
sealed unsafe class GameLoop(Engine engine, Window window, Speaker speaker)
{
    const ulong Second = 1_000_000_000, FrameTime = Second / 60, Millisecond = Second / 1000;

    ulong lastFrame, nextFrame, pressedAt;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        window.Show();
        RestartClock();
        while (!Engine.QuitRequested)
        {
            SDL_Event next;
            while (SDL_PollEvent(&next)) Handle(next);
            Window.KeepAwake(Services.Device.KeepScreenAwake && !engine.InBackground);
            if (!engine.InBackground) Frame();
            else if (!Engine.QuitRequested) SDL_WaitEvent(null);
        }
        SetBackground(true);
    }

    /// <summary>Turns Ctrl+C or a shutdown into closing the window, so that the last save reaches the disk.</summary>
    static void QuitInOrder(PosixSignalContext signal)
    {
        SDL_Event quit = new() { type = (uint)SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }

    void Frame()
    {
        var start = SDL_GetTicksNS();
        engine.Frame((float)(start - lastFrame) / Second);
        lastFrame = start;
        window.TakeText(Input.Focus is not null);
        var drawing = SDL_GetTicksNS();
        window.Draw();
        if (Engine.IsDev) Report(start, drawing, SDL_GetTicksNS());

        // A late frame is not made up for by hurrying the next ones.
        var now = SDL_GetTicksNS();
        nextFrame = Math.Max(nextFrame + FrameTime, now);
        SDL_DelayNS(nextFrame - now);
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT: Engine.Quit(); break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED: SetBackground(true); break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_RESTORED: SetBackground(!window.IsInFront); break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED: window.Measure(); break;
            case SDL_EVENT_WINDOW_EXPOSED when engine.InBackground: window.Draw(); break;
            case SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_F11:
                if (!happened.key.repeat) window.ToggleFullScreen();
                break;
            // The click that brings the window back may come before the news that it has.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_FINGER_DOWN:
                SetBackground(false);
                if (pressedAt == 0) pressedAt = happened.common.timestamp;
                goto default;
            default:
                if (!engine.InBackground) Controls.Queue(happened, window.Density);
                break;
        }
    }

    /// <summary>Under --dev, tells of each frame that ran late and of how soon a press was on the screen.</summary>
    void Report(ulong start, ulong drawing, ulong shown)
    {
        if (shown - start > FrameTime)
            Log.Info($"A frame took {(shown - start) / Millisecond} ms: {(drawing - start) / Millisecond} for the game, {(shown - drawing) / Millisecond} to draw.");
        if (pressedAt == 0) return;
        Log.Info($"A press was on the screen {(shown - pressedAt) / Millisecond} ms after it came.");
        pressedAt = 0;
    }

    void SetBackground(bool away)
    {
        if (away == engine.InBackground) return;
        Log.Info(away ? "Going to the background." : "Back in front.");
        speaker.Pause(away);
        engine.SetBackground(away);
        RestartClock();
    }

    void RestartClock() => lastFrame = nextFrame = SDL_GetTicksNS();
}
