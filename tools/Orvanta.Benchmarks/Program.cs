/*
 * Chooses by the first argument between the allocation sampler and three benchmark classes, with
 * the computer player's as the default. The sampler prints its own report and ends the program.
 * Otherwise the chosen class runs under a job suited to it, and Figures picks the previews and
 * decisions out of the summary for the closing lines. The exit code is 1 if a benchmark failed,
 * but a missed target is only printed and leaves it at 0.
 */
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Orvanta.Characters;
using Orvanta.Tools;
using Perfolizer.Horology;

namespace Orvanta.Benchmarks;

/// <summary>Runs the benchmarks, then prints the main figures beside their targets.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        // What a kind's decisions allocate, by type: "allocations CritterEngineer", and how many decisions.
        if (args is ["allocations", var kind, .. var count])
        {
            // An unknown kind makes Enum.Parse throw. The number of decisions is 100 unless
            // exactly one further argument gives it.
            AllocationSampler.Run(Enum.Parse<FighterPrototype>(kind), count is [var n] ? int.Parse(n) : 100);
            return 0;
        }

        // Forty-eight cases in about two minutes: short iterations, and no process to build and start for each.
        var job = Job.Default.WithToolchain(InProcessEmitToolchain.Instance)
            .WithIterationTime(TimeInterval.FromMilliseconds(120)).WithWarmupCount(4).WithIterationCount(8);
        // A window's frames wait on the display server, whose pace wanders: a few short iterations say little.
        var windowJob = job.WithIterationTime(TimeInterval.FromMilliseconds(500)).WithIterationCount(20);
        // The first word is taken off before the rest goes to BenchmarkDotNet as options; in the
        // default case all the arguments are passed on.
        var summary = args switch
        {
            ["frames", .. var options] => BenchmarkRunner.Run<FrameBenchmarks>(Config(windowJob), options),
            ["busiest", .. var options] => BenchmarkRunner.Run<BusiestMomentBenchmarks>(Config(windowJob), options),
            _ => BenchmarkRunner.Run<ComputerPlayerBenchmarks>(Config(job), args),
        };
        // A report without success may have no statistics, which Figures relies on, so this must
        // come first.
        if (summary.HasCriticalValidationErrors || summary.Reports.Any(report => !report.Success))
            return 1;

        // Figures matches by method name, so after "frames" or "busiest", or a filter that leaves
        // these methods out, the lists are empty and their lines are skipped.
        var previews = Figures(summary, nameof(ComputerPlayerBenchmarks.Preview));
        var decisions = Figures(summary, nameof(ComputerPlayerBenchmarks.Decision));
        if (previews.Count > 0)
        {
            Console.WriteLine($"Preview, mean over the kinds: {previews.Average(p => p.Time.TotalMicroseconds):F1} us"
                + $" and {previews.Average(p => p.Kilobytes):F1} KB (target 25 us and 24 KB)");
            // The list is sorted by time, so its last entry is the slowest. Memory is searched
            // separately, as the kind that allocates most may be another one.
            Console.WriteLine($"Preview, worst kind: {previews[^1].Time.TotalMicroseconds:F1} us ({previews[^1].Kind})"
                + $" and {previews.Max(p => p.Kilobytes):F1} KB ({previews.MaxBy(p => p.Kilobytes).Kind})");
        }

        if (decisions.Count > 0)
        {
            // Averages the two middle entries, which are the same one when the count is odd: 5
            // entries give index 2 twice, 6 give indexes 2 and 3.
            var median = (decisions[(decisions.Count - 1) / 2].Time + decisions[decisions.Count / 2].Time) / 2;
            Console.WriteLine($"Decision, median kind: {median.TotalMilliseconds:F1} ms (target 16 ms)");
            Console.WriteLine($"Decision, worst kind: {decisions[^1].Time.TotalMilliseconds:F1} ms"
                + $" ({decisions[^1].Kind}; target 100 ms)");
        }

        return 0;
    }

    private static IConfig Config(Job job) => DefaultConfig.Instance.AddJob(job)
        .WithSummaryStyle(SummaryStyle.Default.WithMaxParameterColumnWidth(30))
        .WithArtifactsPath(Path.Combine(Repository.Root, "artifacts", "benchmarks"));

    /// <summary>One benchmark's results for each kind, the fastest first.</summary>
    private static List<(object Kind, TimeSpan Time, double Kilobytes)> Figures(Summary summary, string benchmark) =>
    [
        .. summary.Reports
            .Where(report => report.BenchmarkCase.Descriptor.WorkloadMethod.Name == benchmark)
            .Select(report => (
                Kind: report.BenchmarkCase.Parameters[nameof(ComputerPlayerBenchmarks.Kind)],
                Time: TimeSpan.FromMicroseconds(report.ResultStatistics!.Mean / 1000),
                Kilobytes: report.GcStats.GetBytesAllocatedPerOperation(report.BenchmarkCase) / 1024.0 ?? 0))
            .OrderBy(figure => figure.Time),
    ];
}
