using Orvanta.Logic.Previews;

namespace Orvanta.Logic.Implementations;

/// <summary>Draws a map on six tile maps and keeps them in step with it; also reads a map back from them.</summary>
public sealed class UMap : SceneSingleton<UMap>, IMapVirtualActor
{
    private readonly Dictionary<Coords, SceneObject> DamagedCoverIndicators = [];

    // The deck that the camera was last brought to, so that a rebind of the same match leaves the camera alone.
    private Rect? _framedDeck;

    public required TileMap floorTilemap { get; init; }

    public required TileMap wallTilemap { get; init; }

    public required TileMap coverTilemap { get; init; }

    public required TileMap highlightTilemap { get; init; }

    public required TileMap underDecorTilemap { get; init; }

    public required TileMap overDecorTilemap { get; init; }

    public required Tile scorchedTile { get; init; }

    public Tile wallTile { get; init; } = Assets.Tile("Tiles/world/wall");

    /// <summary>The look of cover that is deployed during a match.</summary>
    public Tile CoverTile { get; } = Assets.Tile("Tiles/deployable_cover_tile");

    /// <summary>The box of world units that the deck and its walls take up.</summary>
    public Rect DeckArea { get; private set; }

    /// <summary>Whether the deck or its walls take up a square, rather than space or the sky beyond.</summary>
    public bool IsOnDeck(Vector3 point)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        return floorTilemap[x, y] is not null || wallTilemap[x, y] is not null;
    }

    private static TileCodeLookup Codes => TileCodeLookup.Instance;

    private TileMap[] TerrainLayers => [floorTilemap, wallTilemap, coverTilemap, underDecorTilemap, overDecorTilemap];

    public static SceneObject CoverDamageEffectAt(Coords square)
    {
        var indicator = PreviewManager.PreviewIconAt(square, "coverDamage", true);
        indicator.Position += GameMap.CoverTilemapOffset.ToVector3();
        indicator.Active = false;
        indicator.Active = true;
        return indicator;
    }

    public void Init(GameMap map)
    {
        foreach (var layer in TerrainLayers)
            layer.Clear();

        foreach (var square in map.allPositionsWithin)
        {
            // The codes as stored: a pit carries the edge of the deck beside it.
            var (type, floor, underDecor, cover, overDecor) = map.TerrainAt(square);
            Draw(square, floor, underDecor, cover, overDecor);
            if (type == TerrainType.Wall)
                wallTilemap[square.x, square.y] = wallTile;
        }

        foreach (var square in map.damagedCover)
            SetCoverDamageAt(square);
        foreach (var square in map.singedGround ?? [])
            underDecorTilemap[square.x, square.y] = scorchedTile;
        map.deployableCoverTileCode = Codes.LookupTileCode(CoverTile);

        var deck = floorTilemap.Cells.Concat(wallTilemap.Cells)
            .Aggregate(new CellBounds(), (box, cell) => box.Including(cell.X, cell.Y));
        DeckArea = new Rect(deck.MinX, deck.MinY, deck.Width, deck.Height);

        // A match opens on the whole deck, not on its corner; an undo or a replay's rewind draws the same deck again
        // and leaves the camera where the player has it.
        if (UCameraController.Current is { } camera && _framedDeck != DeckArea)
        {
            camera.Position = DeckArea.Center.WithZ(camera.Position.Z);
            _framedDeck = DeckArea;
        }
    }

    public void DeployCover(Coords location)
    {
        coverTilemap[location.x, location.y] = CoverTile;
        ClearCoverDamageAt(location);
    }

    public void DamageCover(Coords location, Point origin)
    {
        PlayHit(location, origin);
        SetCoverDamageAt(location);
    }

    public void DestroyCover(Coords location, Point origin)
    {
        var (x, y) = location.ToVector3Int();
        if (coverTilemap[x, y] is not null)
            PlayHit(location, origin);
        coverTilemap[x, y] = null;
        overDecorTilemap[x, y + 1] = null;
        ClearCoverDamageAt(location);
        underDecorTilemap[x, y] = scorchedTile;
    }

    public void ClearCoverDamageAt(Coords location)
    {
        if (DamagedCoverIndicators.Remove(location, out var indicator))
            indicator.Active = false;
    }

    public void SetCoverDamageAt(Coords location)
    {
        ClearCoverDamageAt(location);
        DamagedCoverIndicators.Add(location, CoverDamageEffectAt(location));
    }

    public void SetTerrain(Coords location, Terrain terrain) => Draw(
        location, terrain.floorTileCode, terrain.underDecorTileCode, terrain.coverTileCode, terrain.overDecorTileCode);

    public bool IsDestroyed() => !Exists;

    public void Obliterate()
    {
        foreach (var indicator in DamagedCoverIndicators.Values)
            indicator.Active = false;
        DamagedCoverIndicators.Clear();
        foreach (var layer in TerrainLayers.Append(highlightTilemap))
            layer.Clear();
    }

    /// <summary>Bounds that reach twice as far as the tiles do to the right and upwards.</summary>
    public MapBounds GetBounds()
    {
        CellBounds[] boxes = [default, floorTilemap.Bounds, wallTilemap.Bounds, coverTilemap.Bounds];
        return new MapBounds(2 * boxes.Max(box => box.MaxX), 2 * boxes.Max(box => box.MaxY));
    }

    public TerrainType TerrainTypeAt(Coords square) =>
        wallTilemap[square.x, square.y] is not null ? TerrainType.Wall
        : coverTilemap[square.x, square.y] is not null ? TerrainType.Cover
        : floorTilemap[square.x, square.y] is not null ? TerrainType.Clear
        : TerrainType.Pit;

    /// <summary>The map that the tiles and the teleporters of the scene make up.</summary>
    public GameMap ToGameMap()
    {
        var bounds = GetBounds();
        List<Teleporter> teleporters =
        [
            .. Scene.FindAll<UTeleporter>()
                .Select(view => new Teleporter(view, view.Position.ToCoords(), view.TeleporterChannel)),
        ];
        var scorched = new HashSet<Coords>();
        var map = new GameMap(this, bounds, Terrain.ArrayFromBounds(bounds), [], scorched, teleporters)
        {
            deployableCoverTileCode = Codes.LookupTileCode(CoverTile),
        };

        foreach (var square in map.allPositionsWithin)
        {
            map.SetTerrainAt(square, new Terrain(
                TerrainTypeAt(square),
                CodeOn(floorTilemap), CodeOn(underDecorTilemap), CodeOn(coverTilemap), CodeOn(overDecorTilemap)));
            if (CodeOn(underDecorTilemap) == Codes.LookupTileCode(scorchedTile))
                scorched.Add(square);

            int CodeOn(TileMap layer) => Codes.LookupTileCode(layer[square.x, square.y]);
        }

        return map;
    }

    protected override bool LastOneWins => true;

    private static void PlayHit(Coords location, Point origin) =>
        CoverDamageManager.Instance.DamageEffect(location.ToPoint(), origin);

    private void Draw(Coords square, int floor, int underDecor, int cover, int overDecor)
    {
        var (x, y) = square.ToVector3Int();
        floorTilemap[x, y] = Codes.GetTileByCode(floor);
        underDecorTilemap[x, y] = Codes.GetTileByCode(underDecor);
        coverTilemap[x, y] = Codes.GetTileByCode(cover);
        overDecorTilemap[x, y] = Codes.GetTileByCode(overDecor);
    }
}
