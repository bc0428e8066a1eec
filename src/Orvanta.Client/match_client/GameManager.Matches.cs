/*
 * Builds a match or takes over one that is there, and ties it to the scene's map, nexus views and
 * fighters. SetUpMatch picks the path. A tutorial or local game is first built into game and then
 * bound by initFromExistingGame, as is a match handed over, while initSinglePlayer builds and
 * binds a campaign match in one go. The scene's MapSettings are needed on each path, and setup
 * throws without them.
 */
using Orvanta.Logic.Levels;
using Orvanta.Logic.ProcGen;

namespace Orvanta.Logic;

// Building a match where none was handed over, and binding one to the scene.
public sealed partial class GameManager
{
    private void SetUpMatch(int seed, FloorGen? floorGen)
    {
        var provider = GetContextProvider();
        var level = mapSettings ?? throw Missing("LevelSettings object");
        // A tutorial goes before the local game, and a local match that already exists is not
        // rebuilt. Where neither branch runs outside the campaign, game must have been set
        // beforehand, as the binding below reads it.
        if (tutorialMapScenario is { } scenario)
            setupTutorialGame(provider, scenario);
        else if (gameMode == GameMode.PassNPlay && !HasGame)
            setupPassNPlayGame(provider, level, seed);

        // Only the campaign needs floorGen, so null is accepted in the other modes.
        if (gameMode == GameMode.Campaign)
            initSinglePlayer(provider, level, seed, floorGen ?? throw Missing(nameof(FloorGen)));
        else
            initFromExistingGame(provider, seed);
    }

    /// <summary>
    /// The colour's number is the index into nexi, so that list must stand in the order of
    /// TeamColor. A short list or a destroyed view gives null.
    /// </summary>
    private UNexus? NexusViewOf(TeamColor color) =>
        mapSettings?.nexi.ElementAtOrDefault((int)color) is { Exists: true } view ? view : null;

    /// <summary>Blue is the first side and red the second. A computer side plays at medium strength.</summary>
    private Player NewSide(TeamColor color, bool isHuman, bool hasNexus, Coords? spawn, int fightersToChoose)
    {
        // A nexus is made only where the scene has a view for it. Without one the side has none,
        // even if hasNexus is true.
        var nexus = hasNexus && NexusViewOf(color) is { } view ? new Nexus(view) : null;
        var type = isHuman ? PlayerType.Player : PlayerType.AI;
        return new Player((int)color, (int)color, type, nexus, color, spawn, fightersToChoose)
        {
            aiType = isHuman ? null : AIType.Medium,
        };
    }

    private void setupTutorialGame(IContextProvider provider, MapScenario scenario)
    {
        var prototype = MapUtils.LoadMap(tutorialMapLayout);
        var spawns = prototype.SpawnInfo;
        List<Player> players =
        [
            Side(TeamColor.Blue, spawns.BluePlayerSpawnPoint, spawns.BlueNexusCenterPoint,
                scenario.playerOneNumFighters, scenario.p1alreadyChosenFighters),
        ];
        if (scenario.hasPlayerTwo)
        {
            players.Add(Side(TeamColor.Red, spawns.RedPlayerSpawnPoint, spawns.RedNexusCenterPoint,
                scenario.playerTwoNumFighters, scenario.p2alreadyChosenFighters));
            // Replaces the medium strength that NewSide gave; Red was added second, so it is at
            // index 1.
            players[1].aiType = scenario.playerTwoAIType;
        }

        // The seed of 0 lasts only until initFromExistingGame writes the real one to randomSeed.
        game = new Game(provider, prototype.GameMap, players, 0, scenario.winCondition)
        {
            tutorialMapLayout = tutorialMapLayout,
            currPlayerTurn = scenario.playerTwoGoesFirst ? 1 : 0,
            playerTwoDoNothingOnFirstTurn = scenario.playerTwoDoNothingOnFirstTurn,
        };

        Player Side(TeamColor color, Coords spawn, Coords center, int count, IReadOnlyList<FighterPrototype>? roster)
        {
            var side = NewSide(color, color == TeamColor.Blue, scenario.hasNexi, spawn, count);
            side.nexus?.SetCenterCoords(center);
            // A roster counts as a choice already made. Its team is looked up from the first
            // fighter alone, so the others should belong to that team too. A null or empty roster
            // leaves the side without a chosen team.
            if (roster is [var first, ..])
            {
                side.chosenTeam = new ChosenTeam(AllFighters.Lookup(first).team, [.. roster]);
                side.HasChosenTeam = true;
            }

            return side;
        }
    }

    /// <summary>The developer's local game, on the scene's floor or else on that of the first map.</summary>
    private void setupPassNPlayGame(IContextProvider provider, MapSettings level, int seed)
    {
        var settings = passNPlaySettings ?? throw Missing(nameof(PassNPlaySettings));
        // Must come before ToGameMap below, which turns the floor into the match's map; a scene
        // with tiles of its own keeps them.
        if (UMap.Instance.floorTilemap.Cells.Count == 0)
            UMap.Instance.Init(MapUtils.LoadMap(MapLayout.All[0]).GameMap);

        List<Player> players =
        [
            NewSide(TeamColor.Blue, settings.PlayerOneIsHuman, hasNexus: true,
                level.BlueSpawnPoint.Position.ToCoords(), settings.PlayerOneNumFighters),
            NewSide(TeamColor.Red, settings.PlayerTwoIsHuman, hasNexus: true,
                level.RedSpawnPoint.Position.ToCoords(), settings.PlayerTwoNumFighters),
        ];
        game = new Game(provider, UMap.Instance.ToGameMap(), players, seed, WinCondition.DestroyEnemyNexus);
    }

    private void initSinglePlayer(IContextProvider provider, MapSettings level, int seed, FloorGen floorGen)
    {
        var row = floorGen.levelData;
        // There are 0 fighters to choose because the markers in the scene supply them further
        // down.
        var blue = NewSide(TeamColor.Blue, isHuman: true, row.useNexi, SpawnAt(level.BlueSpawnPoint), 0);
        var red = NewSide(TeamColor.Red, isHuman: false, row.useNexi, SpawnAt(level.RedSpawnPoint), 0);
        (blue.team, red.team) = (CampaignDirector.Instance.playerTeam, floorGen.enemyTeam);

        // The match comes before its fighters, who ask it for its cheats.
        game = new Game(provider, UMap.Instance.ToGameMap(), [blue, red], seed, row.winCondition) { isCampaign = true };
        // ToList takes a snapshot, since the loop destroys the objects it is going through. Each
        // marker gives its fighter and place to one side and is then gone.
        foreach (var marker in Scene.FindAll<SpecificFighterSpawnPoint>().ToList())
        {
            var view = provider.ProvideFighterVirtualActor(Fighter.StandingPoint(marker.coords));
            (marker.IsPlayer ? blue : red).AddFighter(marker.fighter, view);
            marker.SceneObject.Destroy();
        }

        // Comes after the markers, as it reaches only fighters that red already has.
        if (row.EnemiesStartAsleep)
            red.Fighters.ForEach(enemy => enemy.SetAsleep(true));
        foreach (var side in game.Players)
            NexusViewOf(side.teamColor)?.RefreshSprite(side.team, side.teamColor);

        // A floor without nexi gives its sides no spawn point, even if the scene has the markers.
        Coords? SpawnAt(SceneObject marker) => row.useNexi ? marker.Position.ToCoords() : null;
    }

    private void initFromExistingGame(IContextProvider provider, int seed)
    {
        foreach (var color in Enum.GetValues<TeamColor>())
        {
            var view = NexusViewOf(color);
            // A colour with no player, or whose player has no nexus, loses its view, so that the
            // scene shows no nexus the match does not have.
            if (game.Players.Find(player => player.teamColor == color) is not { nexus: { } nexus } owner)
            {
                view?.SceneObject.Destroy();
                continue;
            }

            nexus.virtualActor = view;
            view?.RefreshSprite(owner.team, color);
        }

        foreach (var teleporter in Scene.FindAll<UTeleporter>().ToList())
            teleporter.SceneObject.Destroy();
        // The seed and the nexus views are set before Hydrate, so that it finds them in place.
        game.randomSeed = seed;
        game.Hydrate(provider);
    }
}
