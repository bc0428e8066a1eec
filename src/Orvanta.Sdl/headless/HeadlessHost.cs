using System.Collections;
using Orvanta.Engine;

namespace Orvanta.Sdl;

/// <summary>
/// Runs scenes with no window, on a clock that the caller steps, and draws only when asked. Disposing of it throws if
/// an error was logged that nobody took, so that a swallowed exception cannot pass for success.
/// </summary>
public sealed partial class HeadlessHost : Host
{
    private readonly List<string> _errors = [];
    private readonly HeadlessAudio _audio;
    private SceneDrawer? _blindDrawer;
    private readonly string _dataFolder = Path.Combine(Path.GetTempPath(), $"orvanta-{Guid.NewGuid():N}");

    /// <param name="soundLater">Whether the host starts silent, as a window does, until <see cref="OpenSound"/>.</param>
    public HeadlessHost(int width = 1280, int height = 720, bool soundLater = false)
        : this(new HeadlessWindow { Width = width, Height = height }, new HeadlessAudio(), soundLater) { }

    private HeadlessHost(HeadlessWindow window, HeadlessAudio audio, bool soundLater)
        : base(window, new SdlAssetReader(), soundLater ? null : audio)
    {
        (Window, _audio) = (window, audio);
        Storage.Folder = _dataFolder;
        Chance.Seed(1);
        Log.Written += (level, message) =>
        {
            lock (_errors)
            {
                Logged.Add((level, message));
                if (level == LogLevel.Error)
                    _errors.Add(message);
            }
        };
    }

    public new HeadlessWindow Window { get; }

    /// <summary>The real time that one step lasts.</summary>
    public float FrameSeconds { get; set; } = 1 / 60f;

    public List<(LogLevel Level, string Message)> Logged { get; } = [];
    public List<PlayedSound> Sounds => _audio.Played;

    public void OpenSound() => UseAudio(_audio);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            RunFrame(FrameSeconds);
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs a routine to its end, on an object of its own.</summary>
    public void Run(IEnumerator steps, float timeoutSeconds = 60)
    {
        var runner = Scene.Add("Routine", new Runner());
        Scene.Keep(runner.SceneObject);
        var routine = runner.StartRoutine(steps);
        RunUntil(() => routine.IsDone, timeoutSeconds);
    }

    /// <summary>Steps until a condition holds, and throws if it does not after so many seconds of frames.</summary>
    public void RunUntil(Func<bool> condition, float timeoutSeconds = 60)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame * FrameSeconds >= timeoutSeconds)
                throw new TimeoutException($"Still waiting after {timeoutSeconds} s.\n{string.Join('\n', _errors)}");
            Step();
        }
    }

    /// <summary>Loads a scene and runs the frame at whose end it wakes and starts.</summary>
    public void Load(string scene)
    {
        Scene.Load(scene);
        Step();
    }

    /// <summary>The errors logged since the last call, which now count as expected.</summary>
    public string[] TakeErrors()
    {
        lock (_errors)
        {
            string[] errors = [.. _errors];
            _errors.Clear();
            return errors;
        }
    }

    /// <summary>Draws the scene as it stands.</summary>
    public Bitmap Capture()
    {
        using var offscreen = new Offscreen(Window.Width, Window.Height);
        new SceneDrawer(offscreen.Renderer).Draw();
        return offscreen.Renderer.ReadPixels();
    }

    /// <summary>Runs a frame and all of its drawing but the pixels, and gives the bytes that this allocated.</summary>
    public long StepAndDraw()
    {
        _blindDrawer ??= new SceneDrawer(new NoRenderer());
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step();
        _blindDrawer.Draw();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public void SavePicture(string file) => Png.Save(Capture(), file);

    public override void Dispose()
    {
        base.Dispose();
        if (Directory.Exists(_dataFolder))
            Directory.Delete(_dataFolder, recursive: true);
        if (TakeErrors() is [_, ..] errors)
            throw new InvalidOperationException($"Errors were logged:\n{string.Join('\n', errors.Distinct())}");
    }

    private sealed class Runner : Component;
}
