using SDL;
using static SDL.SDL3;

namespace Murkvale.Desktop;

/// <summary>Hands the window's events to a stage: the mouse and real touches as fingers, keys to its text field.</summary>
public sealed unsafe class WindowInput(GameWindow window, Stage stage)
{
    /// <summary>Where a mouse that has left the window is said to be, so that nothing stays lit under it.</summary>
    static readonly Vector2 OffPicture = Viewport.Picture * 2;

    /// <summary>The system's long finger ids, each with the lowest number that was free when it came down.</summary>
    readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> fingers = [];

    bool isMouseDown;
    bool isMinimised;

    InputQueue Input => stage.Input;

    /// <summary>Passes on all that has happened since the last call. False once the player has closed the window.</summary>
    public bool Pump()
    {
        window.SetTyping(Input.WantsText);
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if (happened.Type == SDL_EventType.SDL_EVENT_QUIT)
                return false;
            HandleMouse(happened);
            HandleTouch(happened.Type, happened.tfinger);
            HandleKeys(happened);
            HandleWindow(happened.Type);
        }

        return true;
    }

    void HandleMouse(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Move(InputQueue.Mouse, FromPoints(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.button == SDL_BUTTON_LEFT:
                isMouseDown = true;
                Input.Press(InputQueue.Mouse, FromPoints(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT:
                isMouseDown = false;
                Input.Release(InputQueue.Mouse, FromPoints(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Wheel(FromPoints(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                // A drag keeps the mouse, so this comes in mid-drag only where the system will not report the release.
                if (isMouseDown)
                    EndEveryTouch();
                Input.Move(InputQueue.Mouse, OffPicture);
                break;
        }
    }

    void HandleTouch(SDL_EventType type, in SDL_TouchFingerEvent touch)
    {
        var id = (touch.touchID, touch.fingerID);
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_FINGER_DOWN when !fingers.ContainsKey(id):
                fingers[id] = Enumerable.Range(0, fingers.Count + 1).Except(fingers.Values).First();
                Input.Press(fingers[id], FromShares(touch.x, touch.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION when fingers.TryGetValue(id, out var finger):
                Input.Move(finger, FromShares(touch.x, touch.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP when fingers.Remove(id, out var finger):
                Input.Release(finger, FromShares(touch.x, touch.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                EndEveryTouch();
                break;
        }
    }

    void HandleKeys(in SDL_Event happened)
    {
        if (happened.Type == SDL_EventType.SDL_EVENT_TEXT_INPUT)
            Input.Type(happened.text.GetText() ?? "");
        if (happened.Type != SDL_EventType.SDL_EVENT_KEY_DOWN || !Input.WantsText)
            return;

        var key = happened.key;
        switch (key.key)
        {
            case SDL_Keycode.SDLK_BACKSPACE:
                Input.Key(EditKey.Backspace);
                break;
            case SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !key.repeat:
                Input.Key(EditKey.Enter);
                break;
            case SDL_Keycode.SDLK_V when (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0:
            case SDL_Keycode.SDLK_INSERT when (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0:
                // A code copied out of a chat often brings a space or a line break along.
                Input.Type(SDL_GetClipboardText()?.Trim() ?? "");
                break;
        }
    }

    void HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                EndEveryTouch();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                EndEveryTouch();
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when isMinimised:
                SetMinimised(false);
                break;
        }
    }

    /// <summary>Only minimising counts as leaving the game: a window beside another one is still being watched.</summary>
    void SetMinimised(bool minimised)
    {
        isMinimised = minimised;
        stage.SetPaused(minimised);
        stage.SetFocused(!minimised);
    }

    void EndEveryTouch()
    {
        isMouseDown = false;
        fingers.Clear();
        Input.ReleaseAll();
    }

    Vector2 FromPoints(float x, float y) => stage.Viewport.ToDesign(new Vector2(x, y) * window.PixelDensity);

    /// <summary>A touch comes as shares of the window's width and height.</summary>
    Vector2 FromShares(float x, float y) =>
        stage.Viewport.ToDesign(new Vector2(x * stage.Viewport.Width, y * stage.Viewport.Height));
}
