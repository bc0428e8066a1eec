using Orvanta.Engine;

namespace Orvanta.Tools.Damages;

/// <summary>Takes damaged texts through the game. It works on a copy of the assets, whose maps it can spoil.</summary>
internal sealed class DamageRun : IDisposable
{
    private static readonly Route[] RoutesByWeight = [.. Route.All.SelectMany(it => Enumerable.Repeat(it, it.Weight))];

    private readonly Originals _originals = new();
    private readonly DirectoryInfo _assets = Directory.CreateTempSubdirectory("orvanta-assets-");
    private readonly string _usualAssets = Assets.Folder;

    public DamageRun()
    {
        foreach (var file in Repository.FilesIn(_usualAssets, "*"))
        {
            var copy = new FileInfo(Path.Combine(_assets.FullName, Path.GetRelativePath(_usualAssets, file)));
            copy.Directory?.Create();
            File.Copy(file, copy.FullName);
        }

        Assets.Folder = _assets.FullName;
    }

    /// <summary>Takes each route with its text whole. One that fails even so would prove nothing.</summary>
    public IEnumerable<Result> Rehearse() => Route.All.Select(route => Try(route, seed: null));

    public Result Try(int seed) => Try(RoutesByWeight[seed % RoutesByWeight.Length], seed);

    public void Dispose()
    {
        Assets.Folder = _usualAssets;
        _assets.Delete(recursive: true);
    }

    private Result Try(Route route, int? seed)
    {
        using var trial = new Trial(_originals, seed);
        try
        {
            return new(route.Name, trial.Follow(route), "");
        }
        catch (Exception error)
        {
            var fault = error is InvalidDataException ? error.Message : $"{error}";
            return new(route.Name, Outcome.Fault, $"Seed {seed}, {route.Name}, {trial.Mishap}: {fault}");
        }
    }

    public sealed record Result(string Route, Outcome Outcome, string Fault);
}
