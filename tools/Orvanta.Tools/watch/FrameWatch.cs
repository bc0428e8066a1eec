using System.Runtime;
using Orvanta.AI;
using Orvanta.Engine;
using Orvanta.Sdl;

namespace Orvanta.Tools.Watch;

/// <summary>Keeps, for each frame that a window host shows while it is on, its times and what it held.</summary>
public sealed class FrameWatch : IDisposable
{
    private readonly WindowHost _host;
    private (int Decisions, int Delivered, int Gen0, int Gen1, int Gen2, TimeSpan Paused, int Files, long Compiled,
        TimeSpan Compiling, string Scene) _before;

    public FrameWatch(WindowHost host)
    {
        _host = host;
        host.FrameStarting += OnStarting;
        host.FrameShown += OnShown;
    }

    /// <summary>Whether the frames are kept now; those in between matches are not.</summary>
    public bool IsOn { get; set; }

    public List<WatchedFrame> Frames { get; } = [];

    public void Dispose()
    {
        _host.FrameStarting -= OnStarting;
        _host.FrameShown -= OnShown;
    }

    private static (int, int, int, int, int, TimeSpan, int, long, TimeSpan, string) Now() => (
        AIManager.DecisionsStarted, AIManager.DecisionsFinished, GC.CollectionCount(0), GC.CollectionCount(1),
        GC.CollectionCount(2), GC.GetTotalPauseDuration(),
        Assets.FilesRead, JitInfo.GetCompiledMethodCount(currentThread: true),
        JitInfo.GetCompilationTime(currentThread: true), Scene.Name);

    private void OnStarting() => _before = Now();

    private void OnShown(TimeSpan own, TimeSpan whole)
    {
        if (!IsOn)
            return;
        var (decisions, delivered, gen0, gen1, gen2, paused, files, compiled, compiling, scene) = Now();
        var generation = gen2 > _before.Gen2 ? 2 : gen1 > _before.Gen1 ? 1 : 0;
        Frames.Add(new WatchedFrame(
            own.TotalMilliseconds,
            whole.TotalMilliseconds,
            // A decision starts in one frame and is taken up in a later one, which waits for the search if it has
            // not finished: either frame holds it.
            Math.Max(decisions - _before.Decisions, delivered - _before.Delivered),
            gen0 - _before.Gen0,
            generation,
            (paused - _before.Paused).TotalMilliseconds,
            files - _before.Files,
            (int)(compiled - _before.Compiled),
            (compiling - _before.Compiling).TotalMilliseconds,
            scene != _before.Scene ? scene : null));
    }
}
