using System.Diagnostics;
using System.Runtime.InteropServices;
using Orvanta.Engine;
using SDL;
using static SDL.SDL3;

namespace Orvanta.Sdl;

/// <summary>Runs the game in a window of the desktop, in real time.</summary>
public sealed class WindowHost : Host
{
    /// <summary>About ten seconds at the usual rate.</summary>
    private const int FramesBetweenTrims = 600;

    private readonly SdlWindow _window;
    private readonly SceneDrawer _drawer;
    private SdlAudio? _audio;
    private bool _shown, _audioTried;

    /// <param name="vsync">Whether a frame waits for the display before it is shown.</param>
    /// <param name="whileOpening">
    /// Work for the engine that needs no window, done on another thread while the driver makes the window and its
    /// renderer, which keeps the main thread waiting a good while. Nothing else touches the engine until it is done.
    /// </param>
    /// <exception cref="NoDisplayException">No window can be opened.</exception>
    public WindowHost(string title, bool vsync = true, Action? whileOpening = null)
        : this(new SdlWindow(title, vsync), whileOpening) { }

    // The sound device opens after the first frame is shown, which makes no sound: finding it takes SDL a while.
    private WindowHost(SdlWindow window, Action? whileOpening) : base(window, new SdlAssetReader(), audioDevice: null)
    {
        _window = window;
        var work = whileOpening is null ? null : Task.Factory.StartNew(whileOpening, TaskCreationOptions.LongRunning);
        try
        {
            window.Open();

            // What went wrong in the work is thrown here, as it would have been on the main thread.
            work?.GetAwaiter().GetResult();
        }
        catch
        {
            // The work must be over before the engine that it uses is reset.
            if (work is not null)
                Task.WaitAny(work);
            Dispose();
            throw;
        }
        _drawer = new SceneDrawer(window.Renderer);
    }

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
        var clock = Stopwatch.StartNew();
        var (last, due, frames) = (0.0, 0.0, 0L);
        while (!IsQuitting)
        {
            var now = clock.Elapsed.TotalSeconds;
            Step((float)(now - last));
            last = now;
            if (IsQuitting)
                break;
            if (++frames % FramesBetweenTrims == 0)
                NativeHeap.ReturnUnused();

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
        if (_shown && !_audioTried)
            OpenAudio();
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
        {
            _window.Renderer.Present();
            _shown = true;
        }
        FrameShown?.Invoke(Stopwatch.GetElapsedTime(working, drawn), Stopwatch.GetElapsedTime(started));
    }

    public override void Dispose()
    {
        base.Dispose();
        _audio?.Dispose();
        _window.Dispose();
    }

    private void OpenAudio()
    {
        _audioTried = true;
        _audio = SdlAudio.Open();
        if (_audio is null)
            Log.Info("There is no sound device, so the game runs silent.");
        else
            UseAudio(_audio);
    }

    private void QuitOnSignal(PosixSignalContext signal)
    {
        // A second signal is left to end a game that hangs.
        signal.Cancel = !IsQuitting;
        Quit();
    }
}
