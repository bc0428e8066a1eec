using System.Diagnostics;
using System.Runtime.InteropServices;
using Orvanta.Engine;
using SDL;
using static SDL.SDL3;

namespace Orvanta.Sdl;

/// <summary>Runs the game in a window of the desktop, in real time.</summary>
public sealed class WindowHost : Host
{
    private readonly SdlWindow _window;
    private readonly SdlAudio? _audio;
    private readonly SceneDrawer _drawer;

    /// <param name="vsync">Whether a frame waits for the display before it is shown.</param>
    /// <exception cref="NoDisplayException">No window can be opened.</exception>
    public WindowHost(string title, bool vsync = true) : this(new SdlWindow(title, vsync), SdlAudio.Open()) { }

    private WindowHost(SdlWindow window, SdlAudio? audio) : base(window, new SdlAssetReader(), audio) =>
        (_window, _audio, _drawer) = (window, audio, new SceneDrawer(window.Renderer));

    /// <summary>Before a frame reads its input.</summary>
    public event Action? FrameStarting;

    /// <summary>After a frame is shown, with the game's own work in it (update and draw) and the whole frame.</summary>
    public event Action<TimeSpan, TimeSpan>? FrameShown;

    public void SetIcon(Sprite icon) => _window.SetIcon(icon.Texture.Bitmap);

    /// <summary>Runs frames until the window is closed, the game quits or the system asks it to end.</summary>
    public void Run()
    {
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
        if (_audio is null)
            Log.Info("There is no sound device, so the game runs silent.");

        var clock = Stopwatch.StartNew();
        var (last, due) = (0.0, 0.0);
        while (!IsQuitting)
        {
            var now = clock.Elapsed.TotalSeconds;
            Step((float)(now - last));
            last = now;
            if (IsQuitting)
                break;

            // Counting from when the last frame was due keeps the pace exact, though each sleep is not.
            var finished = clock.Elapsed.TotalSeconds;
            due = Math.Max(due + 1.0 / Math.Max(FrameCap, 1), finished);
            SDL_DelayNS((ulong)((due - finished) * 1e9));
        }
    }

    /// <summary>Reads the input, runs one frame of so many seconds and shows it.</summary>
    public unsafe void Step(float seconds)
    {
        FrameStarting?.Invoke();
        var started = Stopwatch.GetTimestamp();
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type == SDL_EventType.SDL_EVENT_QUIT)
                Quit();
            else if (SdlEvents.Translate(e, _window) is { } input)
                Post(input);
        }
        _window.Measure();
        var working = Stopwatch.GetTimestamp();
        RunFrame(seconds);
        if (!_window.IsMinimized)
            _drawer.Draw();
        var drawn = Stopwatch.GetTimestamp();
        if (!_window.IsMinimized)
            _window.Renderer.Present();
        FrameShown?.Invoke(Stopwatch.GetElapsedTime(working, drawn), Stopwatch.GetElapsedTime(started));
    }

    public override void Dispose()
    {
        base.Dispose();
        _audio?.Dispose();
        _window.Dispose();
    }

    private void QuitOnSignal(PosixSignalContext signal)
    {
        // A second signal is left to end a game that hangs.
        signal.Cancel = !IsQuitting;
        Quit();
    }
}
