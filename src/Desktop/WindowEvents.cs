using Smudge.Engine;

namespace Smudge.Desktop;

/// <summary>Hands the window's events to the game's input. A touch screen arrives here as the mouse.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, Input input)
{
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
                input.ReportPress(window.ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.ReportMove(window.ToScreen(next.motion.x, next.motion.y));
                break;
            // SDL captures the mouse during a hold, so a release outside the window arrives too.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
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

    private static string TextOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => "\b",
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => "\n",
        _ => "",
    };
}
