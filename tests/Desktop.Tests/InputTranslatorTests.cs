/*
 * Feeds made-up SDL events to the translator and checks the touches and the back key that the
 * engine then reports. Each test works through Frame, which translates a batch of events and steps
 * the headless run once. State carries over from frame to frame within a test, so the order of the
 * calls is part of what is tested.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Desktop.Tests;

public sealed class InputTranslatorTests : IDisposable
{
    private const float Density = 2;

    private readonly HeadlessRun _run = HeadlessRun.StartEmpty(new RunOptions { WindowSize = (1920, 1080) });
    private readonly InputTranslator _input = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Only_the_left_button_is_a_finger_and_it_lands_under_the_pointer_on_a_dense_display()
    {
        Assert.Empty(Frame(Button(SDL_EVENT_MOUSE_BUTTON_DOWN, SDLButton.SDL_BUTTON_RIGHT), Motion(10, 10)));
        // The mouse is at (100, 50) in window units from the top left. Density 2 makes that (200,
        // 100) in pixels, and as the screen counts upwards from the bottom, y is 1080 - 100 = 980.
        Assert.Equal([new Touch(0, (200, 980), TouchStage.Began)], Frame(Button(SDL_EVENT_MOUSE_BUTTON_DOWN)));
        // Doubled, x would be 10000, so it is held to the window's width of 1920.
        Assert.Equal([new Touch(0, (1920, 1060), TouchStage.Moved)], Frame(Motion(5000, 10)));
        // The left button is still down here, so letting go of the right one must not end the
        // touch.
        Assert.Equal(TouchStage.Held, Frame(Button(SDL_EVENT_MOUSE_BUTTON_UP, SDLButton.SDL_BUTTON_RIGHT))[0].Stage);
        Assert.Equal(TouchStage.Ended, Frame(Button(SDL_EVENT_MOUSE_BUTTON_UP))[0].Stage);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(60, 1)]
    public void A_press_right_after_a_release_is_only_an_echo(ulong milliseconds, int touches)
    {
        var again = Button(SDL_EVENT_MOUSE_BUTTON_DOWN);
        // SDL counts event times in nanoseconds. The first press and release keep the time 0, so
        // this is also the gap since the release.
        again.button.timestamp = milliseconds * 1_000_000;
        Frame(Button(SDL_EVENT_MOUSE_BUTTON_DOWN));
        Frame(Button(SDL_EVENT_MOUSE_BUTTON_UP));

        Assert.Equal(touches, Frame(again).Length);
    }

    [Fact]
    public void Fingers_keep_their_numbers_and_the_mouse_cannot_take_one_over()
    {
        Assert.Equal(
            [new Touch(0, (480, 540), TouchStage.Began), new Touch(1, (1440, 540), TouchStage.Began)],
            Frame(Finger(SDL_EVENT_FINGER_DOWN, 70, x: 0.25f), Finger(SDL_EVENT_FINGER_DOWN, 71, x: 0.75f)));
        // Finger 0 is already down, so a mouse press and release must leave both touches as they
        // were.
        Assert.All(
            Frame(Button(SDL_EVENT_MOUSE_BUTTON_DOWN), Button(SDL_EVENT_MOUSE_BUTTON_UP)),
            touch => Assert.Equal(TouchStage.Held, touch.Stage));
        Assert.Equal(
            [(0, TouchStage.Cancelled), (1, TouchStage.Moved)],
            Stages(Frame(Finger(SDL_EVENT_FINGER_CANCELED, 70), Finger(SDL_EVENT_FINGER_MOTION, 71))));
        // Finger 72 goes down before 71 is lifted, so number 1 is still taken and it gets 0, which
        // the cancelled finger gave up.
        Assert.Equal(
            [(1, TouchStage.Ended), (0, TouchStage.Began)],
            Stages(Frame(Finger(SDL_EVENT_FINGER_DOWN, 72), Finger(SDL_EVENT_FINGER_UP, 71))));
    }

    [Fact]
    public void The_mouse_works_again_when_its_release_went_to_another_window()
    {
        Frame(Button(SDL_EVENT_MOUSE_BUTTON_DOWN));
        _run.App.SetFocus(false);
        // No button release is ever sent. Losing the focus has to end the mouse's touch, or the
        // next press would not count as a new one.
        Frame(new SDL_Event { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST });
        _run.App.SetFocus(true);

        Assert.Equal([(0, TouchStage.Began)], Stages(Frame(Button(SDL_EVENT_MOUSE_BUTTON_DOWN))));
    }

    [Theory]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, false, true)]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, true, false)]
    [InlineData(SDL_Keycode.SDLK_SPACE, false, false)]
    public void Escape_is_the_back_key_once_a_press(SDL_Keycode key, bool repeated, bool isBack)
    {
        Frame(new SDL_Event { key = new() { type = SDL_EVENT_KEY_DOWN, key = key, repeat = repeated } });
        Assert.Equal(isBack, Touches.BackKeyPressed);
    }

    private static SDL_Event Button(SDL_EventType type, SDLButton button = SDLButton.SDL_BUTTON_LEFT) =>
        new() { button = new() { type = type, button = (byte)button, x = 100, y = 50 } };

    private static SDL_Event Motion(float x, float y) => new() { motion = new() { type = SDL_EVENT_MOUSE_MOTION, x = x, y = y } };

    /// <summary>
    /// Places are fractions of the window, unlike the mouse's, so density plays no part: 0.25 of
    /// 1920 is 480.
    /// </summary>
    private static SDL_Event Finger(SDL_EventType type, int id, float x = 0.5f) =>
        new() { tfinger = new() { type = type, windowID = (SDL_WindowID)1, fingerID = (SDL_FingerID)id, x = x, y = 0.5f } };

    private static IEnumerable<(int, TouchStage)> Stages(Touch[] touches) => touches.Select(touch => (touch.Finger, touch.Stage));

    /// <summary>
    /// The events go in before the step, so the touches returned are those of the frame that took
    /// them in.
    /// </summary>
    private Touch[] Frame(params SDL_Event[] events)
    {
        foreach (var input in events) _input.Translate(input, Density);
        _run.Step();
        return [.. Touches.All];
    }
}
