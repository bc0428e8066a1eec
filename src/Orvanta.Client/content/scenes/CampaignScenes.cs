using Orvanta.Logic.Levels;
using Orvanta.Logic.ProcGen;
using static Orvanta.Logic.ProcGen.GeneratedObstacle;

namespace Orvanta;

/// <summary>The scenes "GreenLevel" and "GreyTorusLevel": a bare deck each, and the cover that suits it.</summary>
public static class CampaignScenes
{
    private static readonly Coords[] PlayerStarts = [new(-8, 3), new(7, 3), new(-6, -4), new(6, -4)];

    public static void Register()
    {
        Register("GreenLevel", "green", () =>
        [
            Single("planter"), Single("boulder"), Single("green_crate"), Single("wooden_crate"),
            Single("gas_tanks") with { unique = true },
            Across("trough_e", "trough_w"), Across("trough_e", "trough_ew", "trough_w"), Down("trough_s", "trough_n"),
            Across("pipe_e", "pipe_ew", "pipe_w") with { unique = true },
            Down("pipe_s", "pipe_ns", "pipe_n") with { unique = true },
        ]);
        Register("GreyTorusLevel", "torus", () =>
        [
            Single("server"), Single("violet_crate"), Single("console"), Single("gas_tanks"),
            Single("generator") with { unique = true },
            Across("barrier_e", "barrier_w"), Down("barrier_s", "barrier_n"),
            Across("barrier_e", "barrier_ew", "barrier_w"),
            Across("pipe_e", "pipe_w") with { unique = true },
            Down("pipe_s", "pipe_ns", "pipe_n") with { unique = true },
        ]);
    }

    private static void Register(string name, string tileSet, Func<GeneratedObstacle[]> catalogue) =>
        Scene.Register(name, () => MatchScene.Build(name, Level(name, tileSet, catalogue()), new Sky()));

    private static SceneObject Level(string name, string tileSet, GeneratedObstacle[] catalogue)
    {
        var deck = JsonSerializer.Deserialize<MapPrototype>(Assets.Text($"Levels/{name}"))
            ?? throw new InvalidTextException($"The file of {name} holds no map.");
        var level = MatchScene.Arena();
        var (settings, places) = (level.Get<MapSettings>(), deck.SpawnInfo);
        settings.BlueSpawnPoint.Position = places.BluePlayerSpawnPoint.ToVector3();
        settings.RedSpawnPoint.Position = places.RedPlayerSpawnPoint.ToVector3();
        settings.nexi[0].SceneObject.Position = places.BlueNexusCenterPoint.ToVector3();
        settings.nexi[1].SceneObject.Position = places.RedNexusCenterPoint.ToVector3();
        settings.nexi[(int)TeamColor.Blue].IsShip = true;
        settings.possiblePlayerSpawns = Array.ConvertAll(PlayerStarts, square => square.ToVector3());
        level.Add(new LevelFloor { Deck = deck.GameMap });
        level.Add(new FloorGen { Obstacles = catalogue, Trim = new TileSet(TileCodeLookup.Instance.Table, tileSet) });
        return level;
    }

    private static GeneratedObstacle Single(string tile) => Piece(ObstacleType.Single, [tile]);

    private static GeneratedObstacle Across(params string[] tiles) => Piece(ObstacleType.Horizontal, tiles);

    private static GeneratedObstacle Down(params string[] tiles) => Piece(ObstacleType.Vertical, tiles);

    private static GeneratedObstacle Piece(ObstacleType type, string[] tiles) =>
        new(type, Array.ConvertAll(tiles, tile => Assets.Tile($"Tiles/world/common/{tile}")));
}
