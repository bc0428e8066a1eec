namespace Orvanta.Engine;

/// <summary>
/// Runs the frame loop on some platform. The scene, the clock and the input are static, so a process has one host at
/// a time, and each host starts from a clean slate.
/// </summary>
public abstract class Host : IDisposable
{
    private static Host? _current;

    protected Host(IWindow window, IAssetReader assetReader, IAudioDevice? audioDevice)
    {
        _current?.Close();
        ResetEngine();
        (Window, AssetReader, AudioDevice) = (window, assetReader, audioDevice);
        _current = this;
    }

    public static Host Current => _current ?? throw new InvalidOperationException("No host is running.");

    public IWindow Window { get; }

    /// <summary>The most frames a second.</summary>
    public int FrameCap { get; set; } = 60;

    public bool IsQuitting { get; private set; }

    internal IAssetReader AssetReader { get; }
    internal IAudioDevice? AudioDevice { get; private set; }

    /// <summary>Ends the game after this frame.</summary>
    public void Quit() => IsQuitting = true;

    /// <summary>
    /// Gives a host that started silent its sound device, for a device that is slow to open: the music playing takes
    /// it up in the next frame, and what was read silent before it stays silent.
    /// </summary>
    protected void UseAudio(IAudioDevice device) => AudioDevice ??= device;

    /// <summary>Queues an input event for the next frame.</summary>
    public void Post(InputEvent inputEvent) => Input.Post(inputEvent);

    public virtual void Dispose()
    {
        Close();
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs all of a frame but the drawing.</summary>
    protected void RunFrame(float seconds)
    {
        Time.Advance(seconds);
        Input.BeginFrame();
        Lifecycle.StartNewcomers();
        if (Input.FocusChanged)
            RunPhase(static component => component.ReportFocus());
        Pointers.Dispatch();
        Lifecycle.StartNewcomers();

        RunPhase(static component => component.RunUpdate());
        Scheduler.Run();
        Lifecycle.StartNewcomers();
        RunPhase(static component => component.RunLateUpdate());

        Scene.LoadPending();
        Lifecycle.StartNewcomers();
        Lifecycle.DropStopped();

        // A dragged slider changes its preference in every frame; the disk can wait until it is let go.
        if (!Pointers.IsHeld)
            Storage.SavePreferences();
    }

    // What a phase brings into the scene starts right after it, so nothing is ever drawn before it has started.
    private static void RunPhase(Action<Component> phase)
    {
        Lifecycle.ForEachRunning(phase);
        Lifecycle.StartNewcomers();
    }

    private void Close()
    {
        if (_current != this)
            return;
        ResetEngine();
        _current = null;
    }

    private static void ResetEngine()
    {
        // The scene goes first: its components may use all the rest as they go down.
        Scene.Reset();
        Pointers.Reset();
        Storage.Reset();
        Lifecycle.Reset();
        Scheduler.Reset();
        Template.Reset();
        Input.Reset();
        Time.Reset();
        Log.Reset();
        DebugConsole.Reset();
    }
}
