using System.Diagnostics.Tracing;
using Orvanta.AI;
using Orvanta.Characters;

namespace Orvanta.Benchmarks;

/// <summary>
/// What one kind's decisions allocate, by type: the runtime reports a sample about every 100 KB, with the type that
/// crossed the mark, so the figures for the commonest types are close and the rare ones are missing.
/// </summary>
internal sealed class AllocationSampler : EventListener
{
    private const int SamplingKeyword = 0x1;
    private const int LargeObjectKind = 1;
    private const int TypesShown = 40;

    private readonly Dictionary<string, long> _bytesByType = [];

    /// <summary>Prints what a decision for a fighter of this kind allocates, then the types that take most.</summary>
    public static void Run(FighterPrototype kind, int decisions)
    {
        var fighter = MidGame.With(kind);
        var computer = new HardAI(fighter.game, fighter.game.randy);
        computer.Choose(computer.GetCandidates(fighter));

        var before = GC.GetAllocatedBytesForCurrentThread();
        using var sampler = new AllocationSampler();
        for (var i = 0; i < decisions; i++)
            computer.Choose(computer.GetCandidates(fighter));
        var each = (GC.GetAllocatedBytesForCurrentThread() - before) / decisions;

        // The samples arrive on a thread of their own, a little after the allocations.
        Thread.Sleep(TimeSpan.FromSeconds(0.5));
        Console.WriteLine($"{kind}: {each / 1024} KB a decision, of which, as sampled:");
        lock (sampler._bytesByType)
        {
            foreach (var (type, bytes) in sampler._bytesByType.OrderByDescending(entry => entry.Value).Take(TypesShown))
                Console.WriteLine($"{bytes / decisions / 1024,8} KB  {type}");
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)SamplingKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs sample)
    {
        if (sample.EventName != "GCAllocationTick_V4" || sample is not { Payload: { } values, PayloadNames: { } names })
            return;

        var type = (string)values[names.IndexOf("TypeName")]!;
        if (Convert.ToInt32(values[names.IndexOf("AllocationKind")]) == LargeObjectKind)
            type += " (large-object heap)";
        var bytes = Convert.ToInt64(values[names.IndexOf("AllocationAmount64")]);
        lock (_bytesByType)
            _bytesByType[type] = _bytesByType.GetValueOrDefault(type) + bytes;
    }
}
