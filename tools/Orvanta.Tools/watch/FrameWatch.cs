using System.Runtime;
using Orvanta.AI;
using Orvanta.Engine;
using Orvanta.Sdl;

namespace Orvanta.Tools.Watch;

/// <summary>Keeps, for each frame that a window host shows while it is on, its times and what it held.</summary>
public sealed class FrameWatch : IDisposable
{
    private readonly WindowHost _host;
    private (int Decisions, int Gen0, int Gen1, int Gen2, TimeSpan Paused, int Files, long Compiled, string Scene)
        _before;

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

    private static (int, int, int, int, TimeSpan, int, long, string) Now() => (AIManager.DecisionsStarted,
        GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2), GC.GetTotalPauseDuration(),
        Assets.FilesRead, JitInfo.GetCompiledMethodCount(currentThread: true), Scene.Name);

    private void OnStarting() => _before = Now();

    private void OnShown(TimeSpan own, TimeSpan whole)
    {
        if (!IsOn)
            return;
        var (decisions, gen0, gen1, gen2, paused, files, compiled, scene) = Now();
        var generation = gen2 > _before.Gen2 ? 2 : gen1 > _before.Gen1 ? 1 : 0;
        Frames.Add(new WatchedFrame(
            own.TotalMilliseconds,
            whole.TotalMilliseconds,
            decisions - _before.Decisions,
            gen0 - _before.Gen0,
            generation,
            (paused - _before.Paused).TotalMilliseconds,
            files - _before.Files,
            (int)(compiled - _before.Compiled),
            scene != _before.Scene ? scene : null));
    }
}
