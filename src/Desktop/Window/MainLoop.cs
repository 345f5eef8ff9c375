/*
 * Drives the game one frame at a time: RunFrame empties SDL's queue, then sizes, steps and draws,
 * and WaitForNextFrame paces the calls to it. Handle mostly sets flags on the engine and the
 * window, which later steps of the same frame read, and posts the remaining input to the engine.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Brimvault.Desktop.Window;

/// <summary>Runs the engine in the window: events in, a step, and the picture out.</summary>
internal sealed unsafe class MainLoop(Engine engine, GameWindow window) : IDisposable
{
    private readonly FrameLimiter _limiter = new();
    private readonly InputFeedback _feedback = new(window);

    /// <summary>Sleeps out the rest of the frame or, while the window is minimised, until something happens to it.</summary>
    public void WaitForNextFrame()
    {
        // Given null, SDL_WaitEvent leaves the event in the queue, so the next RunFrame still
        // polls and handles it.
        if (engine.IsMinimised)
            SDL_WaitEvent(null);
        else
            _limiter.SleepUntilNextFrame(engine.TargetFrameRate);
    }

    public void RunFrame()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);

        // Checked after the queue is emptied, so a restore event resumes drawing in this very
        // frame.
        if (engine.IsMinimised)
            return;

        // The size is settled first, so that the step and the drawing both work with the current
        // one. Feedback comes last, to show the focus and cursor that the step left behind.
        window.Fit(engine);
        engine.Step();
        window.Draw(engine);
        _feedback.Follow(engine.Input);
    }

    public void Dispose() => _feedback.Dispose();

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                engine.QuitRequested = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                engine.IsMinimised = true;
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                engine.IsMinimised = false;
                // Size and exposure are flagged together, since a window that kept its size makes
                // Fit return early, yet its whole picture must still be sent.
                window.MayHaveResized = window.IsExposed = true;
                break;
            case SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                window.MayHaveResized = window.IsExposed = true;
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                window.IsExposed = true;
                break;
            case SDL_EVENT_KEY_DOWN when SdlInput.SwitchesFullScreen(happened.key):
                window.ToggleFullScreen();
                break;
            default:
                if (SdlInput.Translate(happened, window.PixelDensity) is { } input)
                    engine.Input.Post(input);

                break;
        }
    }
}
