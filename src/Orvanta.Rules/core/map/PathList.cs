namespace Orvanta.Maps;

/// <summary>Every square on which a fighter can end its move, with a shortest walk to each.</summary>
/// <remarks>
/// The search is depth first: up, down, left, right. That fixes which of two equal walks is taken and the order
/// in which computer players weigh the squares, so recorded turns depend on it.
/// </remarks>
public sealed class PathList
{
    public readonly Game game;

    /// <summary>The squares in the order in which the search first reached them.</summary>
    public readonly Dictionary<Coords, Path> paths = [];
    public readonly Fighter walker;

    private readonly Coords _start;
    private readonly Coords? _goal;
    private int _maxSteps;

    public PathList(Game game, Fighter walker)
        : this(game, walker, goal: null) => GetMovablePaths(walker.MovesLeft);

    private PathList(Game game, Fighter walker, Coords? goal) =>
        (this.game, this.walker, _start, _goal) = (game, walker, walker.coords, goal);

    public GameMap map => game.map;

    private bool IsGoalReached => _goal is { } goal && paths.ContainsKey(goal);

    public static PathList GetMovableSpaces(Game game, Fighter walker) => new(game, walker);

    /// <summary>The walk that the whole list holds for one square, found without searching for the others.</summary>
    public static Path? FindPath(Game game, Fighter walker, Coords goal)
    {
        var search = new PathList(game, walker, goal);
        for (var steps = 1; steps <= walker.MovesLeft; steps++)
        {
            search.GetMovablePaths(steps);
            if (search.paths.TryGetValue(goal, out var path))
                return path;
        }

        return null;
    }

    public bool IsWalkable(Coords coords) => map.GetTerrainType(coords) == TerrainType.Clear;

    private void GetMovablePaths(int maxSteps)
    {
        _maxSteps = maxSteps;
        paths.Clear();
        GoNext(_start, null);
    }

    private void GoNext(Coords from, Path? walk)
    {
        if ((walk?.Length ?? 0) >= _maxSteps || IsGoalReached)
            return;

        foreach (var direction in Coords.OrthogonalDirections)
        {
            var next = from + direction;
            if (walker.Hypertunnel && map.GetTerrainType(next) == TerrainType.Cover)
                next += direction;
            GetMovablePathsRecursive(next, walk);
        }
    }

    private void GetMovablePathsRecursive(Coords square, Path? previous)
    {
        var length = (previous?.Length ?? 0) + 1;
        if (square == _start || !IsGoalWithin(_maxSteps - length, square) || !IsWalkable(square))
            return;

        if (game.FighterAt(square) is { } occupant)
        {
            // An ally lets the walker pass but not stop.
            if (occupant.Owner == walker.Owner)
                GoNext(square, new Path(walker, square, previous));
        }
        else if (!paths.TryGetValue(square, out var known) || length < known.Length)
        {
            GoNext(square, paths[square] = new Path(walker, square, previous));
        }
    }

    private bool IsGoalWithin(int steps, Coords square)
    {
        if (_goal is not { } goal)
            return true;

        var stride = walker.Hypertunnel ? 2 : 1;
        return Math.Abs((long)goal.x - square.x) + Math.Abs((long)goal.y - square.y) <= steps * stride;
    }
}
