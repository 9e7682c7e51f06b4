/*
 * Turns SDL events into calls on Touches and Keys. Translate picks the case, and mouse and finger
 * events all end in the Report that takes a Contact. That method depends on _fingers, which gives
 * each contact that is down its number: a press adds an entry, a lift removes it, and whatever
 * arrives for a contact without an entry is dropped.
 */
namespace Desktop;

/// <summary>Reports the mouse, the touch screen and the keyboard to the engine as a phone's fingers, back key and keys.</summary>
internal sealed class InputTranslator
{
    private const int MouseFinger = 0;

    /// <summary>Some X11 window managers deliver a very quick click twice. No hand presses again this soon.</summary>
    private const ulong EchoNanoseconds = 20_000_000;

    private static readonly Contact _mouse = new(SDL_MOUSE_TOUCHID, 0);

    private readonly Dictionary<Contact, int> _fingers = [];
    /// <summary>
    /// On the clock of SDL's event timestamps, in nanoseconds. Each left release moves it on.
    /// </summary>
    private ulong _echoesUntil;

    /// <summary>Keeps SDL from reporting one contact twice, as a mouse and as a finger.</summary>
    public static void SetHints()
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        // Lets the click that brings the window to the front count as a press too.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }

    /// <param name="density">Window pixels to each unit of the mouse's position.</param>
    public void Translate(in SDL_Event input, float density)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                ReportButton(input.button, density);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // Hovering needs no check here: with the button up the mouse has no number, so
                // Report drops the motion.
                Report(_mouse, new Vec(input.motion.x, input.motion.y) * density, TouchStage.Moved);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var pointer = new Vec(input.wheel.mouse_x, input.wheel.mouse_y) * density;
                Touches.ReportWheel(Screen.FromWindow(pointer), (input.wheel.x, input.wheel.y));
                break;
            // Only the press is filtered. A trackpad finger thus never gets a number, and its
            // later motion and release are dropped in Report.
            case SDL_EventType.SDL_EVENT_FINGER_DOWN when !IsOnTrackpad(input.tfinger):
                Report(input.tfinger, TouchStage.Began);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Report(input.tfinger, TouchStage.Moved);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                Report(input.tfinger, TouchStage.Ended);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Report(input.tfinger, TouchStage.Cancelled);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when input.key.key == SDL_Keycode.SDLK_ESCAPE && !input.key.repeat:
                Touches.ReportBackKey();
                break;
            // SDL's keycode for a Latin letter is its lower-case character code, so the cast below
            // gives the letter itself.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when (uint)input.key.key is >= 'a' and <= 'z' && !input.key.repeat:
                Keys.Report((char)input.key.key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when NavigationKeyOf(input.key.key) is { } key && !input.key.repeat:
                Keys.ReportDown(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when NavigationKeyOf(input.key.key) is { } key:
                Keys.ReportUp(key);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // The engine cancels its touches, and their releases may go to another window.
                _fingers.Clear();
                break;
        }
    }

    private static NavigationKey? NavigationKeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_LEFT => NavigationKey.Left,
        SDL_Keycode.SDLK_RIGHT => NavigationKey.Right,
        SDL_Keycode.SDLK_UP => NavigationKey.Up,
        SDL_Keycode.SDLK_DOWN => NavigationKey.Down,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER or SDL_Keycode.SDLK_SPACE => NavigationKey.Submit,
        _ => null,
    };

    private static bool IsOnTrackpad(in SDL_TouchFingerEvent finger) => finger.windowID == 0;

    private void ReportButton(in SDL_MouseButtonEvent button, float density)
    {
        var isPress = button.type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN;
        // After a release at 1,000,000,000 ns, a press at 1,010,000,000 is dropped and one at
        // 1,020,000,000 counts. The release that follows a dropped press finds no number in
        // Report, but still moves the limit on.
        if (isPress && button.timestamp < _echoesUntil) return;

        if (!isPress) _echoesUntil = button.timestamp + EchoNanoseconds;
        Report(_mouse, new Vec(button.x, button.y) * density, isPress ? TouchStage.Began : TouchStage.Ended);
    }

    /// <summary>
    /// SDL gives finger positions as shares of the window, so they are scaled by its size and not
    /// by the density: 0.5 across a width of 800 is 400.
    /// </summary>
    private void Report(in SDL_TouchFingerEvent finger, TouchStage stage) =>
        Report(new Contact(finger.touchID, finger.fingerID), new Vec(finger.x, finger.y) * Screen.WindowSize, stage);

    private void Report(Contact contact, Vec pixel, TouchStage stage)
    {
        if (stage == TouchStage.Began && !TryNumber(contact)) return;
        if (!_fingers.TryGetValue(contact, out var finger)) return;

        var touch = new Touch(finger, Screen.FromWindow(pixel), stage);
        Touches.Report(touch);
        // Removed only after the report, which still needs the number. The next press can then
        // take it.
        if (touch.IsLifted) _fingers.Remove(contact);
    }

    /// <summary>A finger takes the lowest free number, as on a phone. The mouse is ignored while one has its number.</summary>
    private bool TryNumber(Contact contact)
    {
        // With 0 and 2 taken, a new finger gets 1. The mouse accepts only 0, and TryAdd refuses a
        // contact that is already down, so a repeated press changes nothing.
        var free = 0;
        while (_fingers.ContainsValue(free)) free++;
        return (contact != _mouse || free == MouseFinger) && _fingers.TryAdd(contact, free);
    }

    /// <summary>
    /// Compared by value, which lets it serve as the dictionary's key. The device is part of it
    /// because two devices may use the same finger ID.
    /// </summary>
    private readonly record struct Contact(SDL_TouchID Device, SDL_FingerID Finger);
}
