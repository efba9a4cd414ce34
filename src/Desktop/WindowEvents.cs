using Smudge.Engine;

namespace Smudge.Desktop;

/// <summary>
/// Hands the window's events to the game's input. A touch screen arrives here as the mouse: SDL's own finger events are
/// left unread, so a tap passes the same filter of copied clicks as a click.
/// </summary>
internal sealed unsafe class WindowEvents(GameWindow window, Input input)
{
    private readonly ClickCopyFilter _clicks = new(input);

    public bool WasClosed { get; private set; }

    public static void WaitForOne(TimeSpan atMost) => SDL_WaitEventTimeout(null, (int)atMost.TotalMilliseconds);

    public void Deliver()
    {
        window.SetTextInput(input.WantsText);
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Deliver(next);
    }

    private void Deliver(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                WasClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _clicks.Press(window.ToScreen(next.button.x, next.button.y), StampOf(next.button.timestamp));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.ReportMove(window.ToScreen(next.motion.x, next.motion.y));
                break;
            // SDL captures the mouse during a hold, so a release outside the window arrives too.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _clicks.Release(window.ToScreen(next.button.x, next.button.y), StampOf(next.button.timestamp));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                input.ReportRelease();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.ReportWheel(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.ReportText(next.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when input.WantsText:
                input.ReportText(TextOf(next.key.key));
                break;
        }
    }

    // SDL stamps its events in nanoseconds since it started.
    private static TimeSpan StampOf(ulong nanoseconds) => TimeSpan.FromTicks((long)(nanoseconds / TimeSpan.NanosecondsPerTick));

    private static string TextOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => "\b",
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => "\n",
        _ => "",
    };
}
