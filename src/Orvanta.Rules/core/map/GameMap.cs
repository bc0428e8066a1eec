using System.Diagnostics.CodeAnalysis;
using Orvanta.Abstract.VirtualActors.InMemory;

namespace Orvanta.Maps;

/// <summary>The board: a rectangle of squares round the origin, with its cover and its teleporters.</summary>
public sealed partial class GameMap
{
    private const int WidestSearchRing = 9;

    public MapBounds bounds;

    /// <summary>Squares where cover was destroyed.</summary>
    public HashSet<Coords>? singedGround;

    /// <summary>The match, which a map fresh from a file or a generator does not have yet.</summary>
    public Game game = null!;

    /// <summary>The nexuses of a map that has no match.</summary>
    public Nexus[]? tempNexi;
    public IMapVirtualActor virtualActor = null!;

    private List<List<Terrain>> _terrain = [];
    private bool _sharesTerrain;

    // The lists of a shared grid that this map has made for itself since, and has handed to no copy: it writes
    // them in place, and fills them again when it is a spare filled anew.
    private List<List<Terrain>>? _madeGrid;
    private List<List<Terrain>>? _madeColumns;
    private List<List<Terrain>>? _spareGrid;
    private List<List<Terrain>>? _spareColumns;
    private List<Teleporter> _teleporters;
    private HashSet<Coords>? _nexiCoords;

    /// <summary>An empty map, to be filled from text.</summary>
    public GameMap() => teleporters = null;

    public GameMap(
        IMapVirtualActor virtualActor, MapBounds bounds, List<List<Terrain>> terrain, HashSet<Coords>? damagedCover,
        HashSet<Coords>? singedGround, List<Teleporter>? teleporters)
    {
        this.virtualActor = virtualActor;
        this.bounds = bounds;
        this.terrain = terrain;
        this.damagedCover = damagedCover;
        this.singedGround = singedGround;
        this.teleporters = teleporters;
    }

    // For a copy, which takes its grid and its teleporters from the map that it copies.
    private GameMap(IMapVirtualActor virtualActor, MapBounds bounds, HashSet<Coords> damagedCover,
        HashSet<Coords> singedGround)
    {
        this.virtualActor = virtualActor;
        this.bounds = bounds;
        this.damagedCover = damagedCover;
        this.singedGround = singedGround;
        _teleporters = null!;
        _teleportersByCoords = null!;
        _teleporterPairs = null!;
    }

    // The same, filled into a spare: what a copy takes from its map is set after this.
    private GameMap Reset(IMapVirtualActor actor, MapBounds size, HashSet<Coords> damaged, HashSet<Coords> singed)
    {
        if (_madeColumns is { Count: > 0 })
            (_spareColumns ??= []).AddRange(_madeColumns);
        _spareGrid = _madeGrid ?? _spareGrid;
        ForgetMadeLists();
        (virtualActor, bounds, damagedCover, singedGround, tempNexi) = (actor, size, damaged, singed, null);
        return this;
    }

    /// <summary>The grid, a list of columns: square (x, y) is at [x + width][y + height].</summary>
    /// <remarks>
    /// Few previews change the ground, so a map shares its grid with its copies until it is asked for here.
    /// <see cref="TerrainAt"/> and <see cref="SetTerrainAt"/> work without making a whole grid of its own.
    /// </remarks>
    public List<List<Terrain>> terrain
    {
        get
        {
            if (_sharesTerrain)
                terrain = _terrain.ConvertAll(column => new List<Terrain>(column));
            return _terrain;
        }

        set
        {
            (_terrain, _sharesTerrain) = (value, false);
            ForgetMadeLists();
        }
    }

    /// <summary>Cover that has taken its first hit.</summary>
    [AllowNull]
    public HashSet<Coords> damagedCover { get => field ??= []; set; }

    /// <summary>Setting the list pairs the teleporters up; changing it in place does not.</summary>
    [AllowNull]
    public List<Teleporter> teleporters
    {
        get => _teleporters;

        [MemberNotNull(nameof(_teleporters), nameof(_teleportersByCoords), nameof(_teleporterPairs))]
        set
        {
            // New lookups rather than cleared ones: a preview of a preview shares them with the map it came from.
            _teleporters = value ?? [];
            _teleportersByCoords = new(_teleporters.Count);
            _teleporterPairs = new(_teleporters.Count);
            foreach (var teleporter in _teleporters)
            {
                if (!_teleportersByCoords.TryAdd(teleporter.coords, teleporter))
                    throw new ArgumentException($"Two teleporters stand on {teleporter.coords}");
                _teleporterPairs[teleporter] = PartnerOf(teleporter);
            }
        }
    }

    public Dictionary<Coords, Teleporter> _teleportersByCoords { get; private set; }

    /// <summary>Where each teleporter leads; null for an exit.</summary>
    public Dictionary<Teleporter, Teleporter?> _teleporterPairs { get; private set; }

    /// <summary>Every square under a nexus. Nexuses never move, so this is worked out once.</summary>
    public HashSet<Coords> nexiCoords
    {
        get
        {
            if (_nexiCoords is not null)
                return _nexiCoords;

            var nexuses = game?.Players.Select(player => player.nexus) ?? tempNexi;
            return nexuses is null ? [] : _nexiCoords = [.. nexuses.SelectMany(nexus => nexus?.AllCoords ?? [])];
        }
    }

    /// <summary>Every square, column by column from the left, each from the bottom.</summary>
    public IEnumerable<Coords> allPositionsWithin
    {
        get
        {
            for (var column = 0; column < _terrain.Count; column++)
            {
                for (var row = 0; row < _terrain[column].Count; row++)
                    yield return new Coords(column - bounds.width, row - bounds.height);
            }
        }
    }

    /// <summary>The square as stored. The rules ask <see cref="GetTerrainType"/> instead.</summary>
    public Terrain TerrainAt(Coords coords) => _terrain[coords.x + bounds.width][coords.y + bounds.height];

    public void SetTerrainAt(Coords coords, Terrain t)
    {
        var (column, row) = (coords.x + bounds.width, coords.y + bounds.height);

        // The other columns stay shared.
        if (_sharesTerrain)
        {
            if (!ReferenceEquals(_terrain, _madeGrid))
                _terrain = _madeGrid = Refilled(ref _spareGrid, _terrain);
            if (_madeColumns?.Contains(_terrain[column]) != true)
                (_madeColumns ??= []).Add(_terrain[column] = Refilled(SpareColumn(), _terrain[column]));
        }

        _terrain[column][row] = t;
    }

    private List<Terrain>? SpareColumn()
    {
        if (_spareColumns is not [.., var last])
            return null;
        _spareColumns.RemoveAt(_spareColumns.Count - 1);
        return last;
    }

    private static List<T> Refilled<T>(ref List<T>? spare, List<T> items)
    {
        var list = Refilled(spare, items);
        spare = null;
        return list;
    }

    private static List<T> Refilled<T>(List<T>? spare, List<T> items)
    {
        if (spare is null)
            return new(items);
        spare.Clear();
        spare.AddRange(items);
        return spare;
    }

    // A grid handed to a copy is the copy's too, and is never written in place again.
    private void ForgetMadeLists()
    {
        _madeGrid = null;
        _madeColumns?.Clear();
    }

    /// <summary>The square as the rules see it: a nexus or an acid bubble is cover, and all outside is wall.</summary>
    public TerrainType GetTerrainType(Coords coords)
    {
        if (nexiCoords.Contains(coords) || HazardAt(coords) is { actsAsCover: true })
            return TerrainType.Cover;
        return bounds.Contains(coords) ? TerrainAt(coords).terrainType : TerrainType.Wall;
    }

    /// <summary>Whether the square is floor with nobody on it.</summary>
    public bool IsClear(Coords coords) =>
        GetTerrainType(coords) == TerrainType.Clear && game?.IsFighterAt(coords) != true;

    /// <summary>The square itself if it is clear, or else the first clear one in the rings round it.</summary>
    public Coords ClearCoordsBy(Coords coords)
    {
        if (IsClear(coords))
            return coords;

        for (var radius = 1; radius <= WidestSearchRing; radius++)
        {
            foreach (var square in Coords.SquareAround(coords, radius))
            {
                if (IsClear(square))
                    return square;
            }
        }

        throw new InvalidOperationException($"Can't find clear coords by {coords}");
    }

    /// <summary>Shows another floor tile on a square, leaving the stored one as it is.</summary>
    public void SetFloorTile(Coords coords, int tileCode) =>
        virtualActor.SetTerrain(coords, TerrainAt(coords) with { floorTileCode = tileCode });

    /// <param name="spare">A map that nothing reads any more, to be filled instead of a new one being made.</param>
    public GameMap Clone(Game gameClone, GameMap? spare = null)
    {
        var actor = gameClone.contextProvider.ProvideMapVirtualActor();
        _sharesTerrain = true;
        ForgetMadeLists();
        var copy = spare is null
            ? new GameMap(actor, bounds, Copy(damagedCover), Copy(singedGround))
            : spare.Reset(actor, bounds, Refill(spare.damagedCover, damagedCover),
                Refill(spare.singedGround, singedGround));
        copy._terrain = _terrain;
        copy.game = gameClone;
        copy.deployableCoverTileCode = deployableCoverTileCode;
        copy._sharesTerrain = true;

        // Squares worked out from the match hold for its copy; those of stand-in nexuses may not.
        copy._nexiCoords = tempNexi is null ? _nexiCoords : null;

        // Pads whose views do nothing and keep nothing, as those of a preview or of a copy in memory, can serve a
        // preview of it as they are.
        if (gameClone.IsPreviewCopy && (game is { IsPreviewCopy: true } || KeepNothing(_teleporters)))
        {
            copy._teleporters = _teleporters;
            copy._teleportersByCoords = _teleportersByCoords;
            copy._teleporterPairs = _teleporterPairs;
        }
        else
        {
            copy.teleporters = CloneAll(_teleporters, gameClone);
        }

        return copy;

        // Apart, so that a copy that shares its pads makes no closure.
        static List<Teleporter> CloneAll(List<Teleporter> pads, Game gameClone) =>
            pads.ConvertAll(teleporter => teleporter.Clone(gameClone));

        static HashSet<Coords> Copy(HashSet<Coords>? squares) => squares is null ? [] : new(squares);

        static HashSet<Coords> Refill(HashSet<Coords>? into, HashSet<Coords>? squares)
        {
            into ??= [];
            into.Clear();
            if (squares is not null)
                into.UnionWith(squares);
            return into;
        }
    }

    private static bool KeepNothing(List<Teleporter> pads)
    {
        foreach (var pad in pads)
        {
            if (pad.virtualActor is not InMemoryTeleporterVirtualActor)
                return false;
        }

        return true;
    }

    private Hazard? HazardAt(Coords coords) =>
        game is not null && game.TryGetHazard(coords, out var hazard) ? hazard : null;

    private Teleporter? PartnerOf(Teleporter teleporter)
    {
        foreach (var other in _teleporters)
        {
            if (other.channel == teleporter.channel && other.coords != teleporter.coords)
                return other;
        }

        return null;
    }
}
