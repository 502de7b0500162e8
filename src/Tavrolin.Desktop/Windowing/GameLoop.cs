using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tavrolin.Desktop.Windowing;

/// <summary>Runs a game in the window: events in, sixty steps a second, pictures out unless nobody can see them.</summary>
internal sealed unsafe class GameLoop(GameWindow window, Stage stage)
{
    private static readonly Vector2 OffScreen = new(-1);

    // Waking costs more than a step does, so a minimised game takes its steps several at a time.
    private static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(100);

    // A screen that was left frees its textures some seconds later, and what it held can go back to the system after that.
    private const int StepsBetweenGivingBack = 10 * GameTime.FramesPerSecond;

    /// <summary>Returns when the window is closed, the game quits or the token is cancelled.</summary>
    public void Run(CancellationToken stop)
    {
        var pacer = new FramePacer(TimeProvider.System);
        var stepsSinceGivingBack = 0;
        while (!stage.IsQuitRequested && !stop.IsCancellationRequested)
        {
            SDL_Event next;
            while (SDL_PollEvent(&next)) Handle(next);

            var steps = pacer.TakeDueSteps();
            for (var i = 0; i < steps; i++) stage.Step();
            if ((stepsSinceGivingBack += steps) >= StepsBetweenGivingBack)
            {
                NativeHeap.GiveBackFreePages();
                stepsSinceGivingBack = 0;
            }

            window.TakesText = stage.Input.Focused is not null;
            window.KeepsDisplayAwake = stage.Device.KeepsDisplayAwake && !stage.IsPaused;
            if (steps > 0 && !stage.IsPaused && !window.IsCovered) window.Show(stage);

            SDL_DelayNS((ulong)(stage.IsPaused ? MinimisedNap : pacer.UntilNextStep).TotalNanoseconds);
        }
    }

    private void Handle(SDL_Event e)
    {
        var input = stage.Input;
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                stage.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                stage.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                stage.SetPaused(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                input.Release();
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !input.IsPointerDown:
                input.PointerMove(OffScreen);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(window.Viewport.ToCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(window.Viewport.ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(window.Viewport.ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(new(e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_KEY_DOWN when KeyMap.Meaning(e.key.key, e.key.mod, e.key.repeat) is { } key:
                input.Press(key, KeyMap.Modifiers(e.key.mod));
                break;
            case SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                input.Type(text);
                break;
            case SDL_EVENT_DROP_TEXT when e.drop.GetData() is { } link:
                stage.OpenLink(link.Trim());
                break;
        }
    }
}
