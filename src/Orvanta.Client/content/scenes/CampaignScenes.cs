/*
 * Registers a scene for each name in the campaign director's list and builds it from the map text
 * stored under that name. Level parses the map, sets its places into MatchScene's arena, and adds
 * the floor and a generator with a cover catalogue. Build wraps that level in the playable match
 * scene, or falls back to the menu. The catalogues are properties, so their tiles load when a
 * level is built, not at registration.
 */
using Orvanta.Logic.Levels;
using Orvanta.Logic.ProcGen;
using Orvanta.Logic.UI.Mobile;
using static Orvanta.Logic.ProcGen.GeneratedObstacle;

namespace Orvanta;

/// <summary>The scenes "GreenLevel" and "GreyTorusLevel": a bare deck each, and the cover that suits it.</summary>
public static class CampaignScenes
{
    /// <summary>
    /// Both decks share these squares, so a change to either map has to suit all four.
    /// </summary>
    private static readonly Coords[] PlayerStarts = [new(-8, 3), new(7, 0), new(-6, -4), new(6, -4)];

    /// <summary>
    /// The expression with "with" copies a piece, so the unique flag marks that entry alone.
    /// </summary>
    private static GeneratedObstacle[] GardenCover =>
    [
        Single("planter"), Single("boulder"), Single("green_crate"), Single("wooden_crate"),
        Single("gas_tanks") with { unique = true },
        Across("trough_e", "trough_w"), Across("trough_e", "trough_ew", "trough_w"), Down("trough_s", "trough_n"),
        Across("pipe_e", "pipe_ew", "pipe_w") with { unique = true },
        Down("pipe_s", "pipe_ns", "pipe_n") with { unique = true },
    ];

    private static GeneratedObstacle[] StationCover =>
    [
        Single("server"), Single("violet_crate"), Single("console"), Single("gas_tanks"),
        Single("generator") with { unique = true },
        Across("barrier_e", "barrier_w"), Across("barrier_e", "barrier_ew", "barrier_w"),
        Down("barrier_s", "barrier_n"),
        Across("pipe_e", "pipe_w") with { unique = true },
        Down("pipe_s", "pipe_ns", "pipe_n") with { unique = true },
    ];

    public static void Register()
    {
        // The lambda keeps the name of its own pass through the loop and puts off reading the map
        // until the scene is made.
        foreach (var name in CampaignDirector.MapsList)
            Scene.Register(name, () => Build(name));
    }

    /// <summary>The deck of one of the scenes, with its nexuses, its spawn markers and its generator.</summary>
    public static SceneObject Level(string name)
    {
        // Whatever name is not "GreenLevel" gets the torus tiles and the station cover, so a
        // further map needs its own case here if it should look different.
        var (tileSet, catalogue) = name == "GreenLevel" ? ("green", GardenCover) : ("torus", StationCover);
        var deck = MapUtils.Parse(Assets.Text($"Levels/{name}"), name);
        var level = MatchScene.Arena(deck.SpawnInfo, PlayerStarts);
        // Arena lists the blue nexus first, and this index relies on that order matching the
        // values of TeamColor.
        level.Get<MapSettings>().nexi[(int)TeamColor.Blue].IsShip = true;
        level.Add(new LevelFloor { Deck = deck.GameMap });
        level.Add(new FloorGen { Obstacles = catalogue, Trim = new TileSet(TileCodeLookup.Instance.Table, tileSet) });
        return level;
    }

    /// <summary>Without its deck the scene is empty, and gives way to the menu.</summary>
    private static SceneObject Build(string name)
    {
        if (ErrorNotice.UnlessMapIsDamaged(() => Level(name)) is { } level)
            return MatchScene.Build(name, level, new Sky());

        // The factory still has to return an object, so an empty one carries the requested name
        // while the menu is asked for.
        Scene.Load(MenuScene.FallbackName);
        return new SceneObject(name);
    }

    private static GeneratedObstacle Single(string tile) => Piece(ObstacleType.Single, [tile]);

    private static GeneratedObstacle Across(params string[] tiles) => Piece(ObstacleType.Horizontal, tiles);

    private static GeneratedObstacle Down(params string[] tiles) => Piece(ObstacleType.Vertical, tiles);

    /// <summary>
    /// Short names become asset paths: "boulder" is read from "Tiles/world/common/boulder". The
    /// order of the names is kept in the piece.
    /// </summary>
    private static GeneratedObstacle Piece(ObstacleType type, string[] tiles) =>
        new(type, Array.ConvertAll(tiles, tile => Assets.Tile($"Tiles/world/common/{tile}")));
}
