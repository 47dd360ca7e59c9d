using Dravo.Engine.Ui;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Dravo.Desktop;

/// <summary>Turns the window's events into the run's input, and follows whether the player can see the window.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, Run run)
{
    private TextField? typingInto;
    private bool isUnfocused = !window.HasFocus;
    private bool isCovered;
    private bool buttonHeld;
    private bool closeRequested;

    /// <summary>Whether the window lacks the keyboard or lies beneath others, and so needs few frames.</summary>
    public bool IsInBackground => isUnfocused || isCovered;

    /// <summary>Whether the player has pointed, clicked or typed since this was last set to false.</summary>
    public bool HasInput { get; set; }

    /// <summary>Handles what has happened, after waiting for it for at most <paramref name="longest"/>.</summary>
    public void Pump(TimeSpan longest)
    {
        FollowFocus();
        SDL_Event next;
        var milliseconds = (int)Math.Ceiling(longest.TotalMilliseconds);
        if (milliseconds > 0 && SDL_WaitEventTimeout(&next, milliseconds))
            Handle(next);
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event happening)
    {
        HasInput |=
            happening.Type
                is SDL_EVENT_MOUSE_MOTION
                    or SDL_EVENT_MOUSE_BUTTON_DOWN
                    or SDL_EVENT_MOUSE_BUTTON_UP
                    or SDL_EVENT_MOUSE_WHEEL
                    or SDL_EVENT_KEY_DOWN
                    or SDL_EVENT_KEY_UP
                    or SDL_EVENT_TEXT_INPUT
                    or SDL_EVENT_TEXT_EDITING;
        switch (happening.Type)
        {
            // The close button's request comes first, and the system's quit after it, which the question holds back.
            case SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                closeRequested = true;
                run.AskToQuit();
                break;
            case SDL_EVENT_QUIT when closeRequested:
                closeRequested = false;
                break;
            case SDL_EVENT_QUIT:
                run.Quit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                run.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                run.SetPaused(false);
                window.Redraw();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                isUnfocused = happening.Type == SDL_EVENT_WINDOW_FOCUS_LOST;
                break;
            case SDL_EVENT_WINDOW_OCCLUDED:
                isCovered = true;
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                isCovered = false;
                window.Redraw();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                run.Input.PointerMove(window.ToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(happening.button);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Release(happening.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                run.Input.Wheel(happening.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN:
                HandleKey(happening.key);
                break;
            case SDL_EVENT_KEY_UP when happening.key.key == SDL_Keycode.SDLK_ESCAPE:
                run.Input.Strike(Key.Back);
                break;
            case SDL_EVENT_TEXT_INPUT:
                run.Input.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                run.Input.Compose(happening.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// One press is one action: a press while one is held is dropped, and so is a release without its press. Copies of
    /// a press that the desktop sends again never get this far (<see cref="X11Buttons"/>).
    /// </summary>
    private void Press(in SDL_MouseButtonEvent button)
    {
        if (buttonHeld)
            return;
        buttonHeld = true;
        run.Input.PointerDown(window.ToScreen(button.x, button.y));
    }

    private void Release(in SDL_MouseButtonEvent button)
    {
        if (!buttonHeld)
            return;
        buttonHeld = false;
        run.Input.PointerUp(window.ToScreen(button.x, button.y));
    }

    private void HandleKey(in SDL_KeyboardEvent stroke)
    {
        var command = (stroke.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        if (stroke.key == SDL_Keycode.SDLK_BACKSPACE)
            run.Input.Strike(Key.Backspace);
        else if (stroke.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER)
            run.Input.Strike(Key.Enter);
        else if (stroke.key == SDL_Keycode.SDLK_V && command)
            run.Input.Type(SDL_GetClipboardText() ?? "");
        else if (stroke.key == SDL_Keycode.SDLK_A && command)
            run.Input.Strike(Key.SelectAll);
    }

    /// <summary>The input method is on only while a field has the keyboard, and shows its candidates beside it.</summary>
    private void FollowFocus()
    {
        if (typingInto == run.Input.Focus)
            return;
        typingInto = run.Input.Focus;
        SDL_StopTextInput(window.Handle);
        if (typingInto is null)
            return;
        var area = window.ToWindow(run.Screen.BoundsOf(typingInto.Owner) ?? default);
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }
}
