/*
 * Pump first brings SDL's mouse capture and text entry into line with what Input asks for, then
 * empties the event queue through Handle. Keys, buttons, fingers and text go on to InputFeed,
 * while leaving and returning to the game go to GameLoop. The private flags hold the state last
 * set, so that SDL and GameLoop are called only on a change.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Cordon.Desktop;

/// <summary>Turns the window's events into the engine's input, and gives the engine the mouse and the text entry when it asks.</summary>
sealed unsafe class WindowInput(SDL_Window* window)
{
    bool isCaptured;
    bool isTyping;
    bool isInBackground;

    public float MouseSpeed { get; set; } = 1;
    public bool IsCloseRequested { get; private set; }

    public void Pump()
    {
        if (isCaptured != Input.IsMouseCaptured)
            SDL_SetWindowRelativeMouseMode(window, isCaptured = Input.IsMouseCaptured);
        if (isTyping != Input.WantsText)
            _ = (isTyping = Input.WantsText) ? SDL_StartTextInput(window) : SDL_StopTextInput(window);

        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsCloseRequested = true;
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HandleKey(happened.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputFeed.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                PointAt(happened.motion.x, happened.motion.y);
                // SDL's y grows downwards and the engine's upwards, hence the minus sign.
                InputFeed.MoveMouse(new Vector2(happened.motion.xrel, -happened.motion.yrel) * MouseSpeed);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                PointAt(happened.button.x, happened.button.y);
                Feed(KeyMap.Of(happened.button.Button), happened.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputFeed.Scroll(happened.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(happened.tfinger);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // The key-up events may go to another window from here on, so held keys would
                // otherwise stay down.
                InputFeed.ReleaseAll();
                // Losing focus alone counts as leaving only while the mouse is captured. The
                // second operand keeps a window that is already in the background there.
                SetInBackground(isCaptured || isInBackground);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                SetInBackground(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_RESTORED:
                SetInBackground(false);
                break;
        }
    }

    void HandleKey(in SDL_KeyboardEvent press)
    {
        var key = KeyMap.Of(press.scancode);
        // F11 is handled here and has no engine key, so its release reaches Feed as Key.None and
        // is dropped.
        if (press.scancode == SDL_Scancode.SDL_SCANCODE_F11 && press.down && !press.repeat)
            SDL_SetWindowFullscreen(window, (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);
        else if (!press.repeat)
            Feed(key, press.down);
        else if (isTyping && key == Key.Backspace)
        {
            // A held Backspace goes on deleting during text entry, because each repeat is fed as a
            // fresh press; other repeats are ignored.
            InputFeed.Release(key);
            InputFeed.Press(key);
        }
    }

    /// <summary>
    /// SDL gives finger positions as fractions of the window from its top left. On a 1280 by 720
    /// screen (0.25, 0.25) becomes (320, 540), measured from the bottom.
    /// </summary>
    static void HandleFinger(in SDL_TouchFingerEvent finger) =>
        InputFeed.Finger((int)finger.fingerID, new Vector2(finger.x, 1 - finger.y) * Screen.Size, finger.type switch
        {
            SDL_EVENT_FINGER_DOWN => FingerState.Landed,
            SDL_EVENT_FINGER_MOTION => FingerState.Moved,
            SDL_EVENT_FINGER_UP => FingerState.Lifted,
            _ => FingerState.Lost,
        });

    static void Feed(Key key, bool isDown)
    {
        if (key == Key.None)
            return;
        if (isDown)
            InputFeed.Press(key);
        else
            InputFeed.Release(key);
    }

    void PointAt(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window);
        // Mouse positions come in window units, so they are scaled to pixels before y is flipped:
        // at density 2 and height 1440, a y of 100 becomes 1240. While the mouse is captured the
        // pointer stays where it was and only MoveMouse reports motion.
        if (!isCaptured)
            InputFeed.PointAt(new Vector2(x * density, Screen.Height - y * density));
    }

    void SetInBackground(bool isNow)
    {
        if (isNow != isInBackground)
            GameLoop.SetInBackground(isInBackground = isNow);
    }
}
