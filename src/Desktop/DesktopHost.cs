using System.Diagnostics;
using System.Runtime.InteropServices;
using Desktop.Audio;
using Desktop.Drawing;
using Party.Boot;

namespace Desktop;

/// <summary>Runs the app in a native window until it is closed.</summary>
internal sealed unsafe class DesktopHost(App app, WindowCanvas canvas, Renderer renderer, DesktopDevice device)
{
    private const int FramesBeforeSweep = 2;

    private readonly InputTranslator _input = new();
    private readonly Window _window = canvas.Window;
    private int _framesUntilSweep = -1;

    /// <summary>Whether the system may have lost what the window showed, so that all of it is to be drawn again.</summary>
    private bool _exposed;

    public static void Run(DesktopOptions options)
    {
        Memory.ReturnLargeBitmaps();
        var icon = WarmUp.Start();
        StartSdl(options);
        try
        {
            var log = new ConsoleLog(everything: options.Launch.Dev);
            using var canvas = WindowCanvas.Open(options, log);
            using var audio = AudioDevice.Open(log);
            using var renderer = new Renderer(canvas.Path);

            var device = new DesktopDevice(canvas.Window, options.Language);
            var host = new Host
            {
                Device = device,
                Log = log,
                Audio = audio,
                Notifier = new DesktopNotifier(log),
                DataFolder = options.DataFolder,
            };
            using var app = PartyApp.Start(host, options.Launch, canvas.Window.Size);
            canvas.Window.SetIcon(icon.Result);
            canvas.Window.Show();
            new DesktopHost(app, canvas, renderer, device).Loop(options.Launch.Dev);
        }
        finally
        {
            SDL_Quit();
        }
    }

    private static void StartSdl(DesktopOptions options)
    {
        var version = typeof(DesktopHost).Assembly.GetName().Version?.ToString(3);
        SDL_SetAppMetadata(PartyApp.Title, version, options.Launch.Settings.AppId);
        InputTranslator.SetHints();

        // Looking for Wayland where there is none makes its library complain on the console.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL may settle for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new CannotRunException("There is no display to open a window on.");
    }

    // Logging out or Ctrl+C should save the preferences, as the close button does.
    private static void QuitInOrder(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }

    private void Loop(bool dev)
    {
        Stage.SceneChanged += (_, scene) => Log.Info($"Scene {scene}");
        Stage.SceneChanged += (_, _) => SweepSoon();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);

        HandleEvents();
        Draw();
        if (dev) LogFirstFrame();

        var pacer = new FramePacer();
        while (!device.WasAskedToQuit)
        {
            if (app.IsPaused) SDL_WaitEvent(null);
            else pacer.Wait(app.FrameRate);

            HandleEvents();
            if (app.IsPaused) continue;

            app.Step(pacer.BeginFrame());
            Draw();
            if (_framesUntilSweep >= 0 && _framesUntilSweep-- == 0) Memory.Collect();
        }
    }

    // The stage lets go of the last scene's parts over the frame after the change, and the renderer of its bitmaps when
    // told to; then it can all be collected, while the curtain still hides the stall.
    private void SweepSoon()
    {
        renderer.Forget();
        _framesUntilSweep = FramesBeforeSweep;
    }

    private void HandleEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            _input.Translate(happened, _window.Density);
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    device.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    app.SetFocus(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    app.SetFocus(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                    or SDL_EventType.SDL_EVENT_WINDOW_SHOWN or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                    _exposed = true;
                    break;
            }
        }

        FollowWindow();
    }

    private void FollowWindow()
    {
        if (app.IsPaused != _window.IsMinimised)
        {
            app.SetPaused(_window.IsMinimised);
            Log.Info(app.IsPaused ? "Minimised" : "Restored");
        }

        if (!app.IsPaused && Screen.WindowSize != _window.Size)
        {
            Screen.WindowSize = _window.Size;
            Log.Info($"Resized to {Screen.WindowSize.X}x{Screen.WindowSize.Y}");
        }
    }

    private void Draw()
    {
        var (surface, kept) = canvas.BeginFrame();
        var drawn = renderer.Draw(surface, _exposed ? Kept.Nothing : kept);
        _exposed = false;
        if (drawn.Count > 0) canvas.EndFrame(drawn);
    }

    private void LogFirstFrame()
    {
        var now = DateTime.Now;
        using var process = Process.GetCurrentProcess();
        Log.Info($"First frame on the {canvas.Path} path after {(now - process.StartTime).TotalMilliseconds:0} ms");
    }
}
