namespace Orvanta.Logic.Utilities;

/// <summary>Lays a map file out on the scene's map view, with no match, and frames it for a picture.</summary>
public sealed class MapScreenshots : SceneSingleton<MapScreenshots>
{
    /// <summary>In the file system, not among the resources.</summary>
    public required string MapFilePath { get; init; }

    public required TileMap TilemapToScrollTo { get; init; }

    public Material UnlitMaterial { get; init; } = Material.Plain;

    /// <summary>The map once it has been laid out.</summary>
    public MapPrototype? Prototype { get; private set; }

    protected override bool LastOneWins => true;

    protected override void OnStart()
    {
        var provider = new SceneContextProvider();
        var prototype = MapUtils.Parse(File.ReadAllText(MapFilePath), MapFilePath);
        foreach (var teleporter in prototype.GameMap.teleporters)
        {
            var view = (UTeleporter)provider.ProvideTeleporterVirtualActor(teleporter.channel);
            teleporter.virtualActor = view;
            view.Init(teleporter);
            foreach (var picture in view.SceneObject.AllBelow<SpriteRenderer>())
                picture.Material = UnlitMaterial;
        }

        UMap.Instance.Init(prototype.GameMap);
        Prototype = prototype;
        var area = TilemapToScrollTo.Bounds;
        List<Point> corners = [new(area.MinX, area.MinY, 0), new(area.MaxX, area.MaxY, 0)];
        StartRoutine(UCameraController.Instance.PanTilPointsVisible(corners));
    }
}
