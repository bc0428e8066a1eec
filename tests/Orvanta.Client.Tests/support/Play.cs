using Orvanta.Logic;
using Orvanta.Logic.UI.InGame;
using Orvanta.Rules.Tests;
using Orvanta.Tools.Online;

namespace Orvanta.Client.Tests;

/// <summary>
/// The whole game on a headless host with an empty data folder, worked as a player works it. Disposing of it fails
/// the test if an error was logged and not taken.
/// </summary>
public sealed class Play : IDisposable
{
    public Play(int width = 1280, int height = 720)
    {
        Host = new HeadlessHost(width, height);
        Server = FakeServer.Install();
        Randy.SeedSource = () => Board.Seed;
        GameContent.Register();
    }

    public HeadlessHost Host { get; }

    /// <summary>Cannot be reached until it is given answers.</summary>
    public FakeServer Server { get; }

    /// <summary>The match on screen. Undo replaces it, and all its fighters.</summary>
    public Game Game => GameManager.game;

    public UIController UI => UIController.Instance;

    /// <summary>Whether a person at this device can act, with nothing playing.</summary>
    public bool IsIdle => GameManager.Current is { IsSetUp: true, IsPlaying: false, IsDecided: false }
        && UI.EndTurnButton.Active && Game is { turnEnded: false, isFirstTurn: false };

    public bool IsOver => GameManager.Current is not null && UI.gameOverPopup.SceneObject.IsActiveInScene;

    /// <summary>Opens a drawn board for two people, or against a computer, and waits for blue's turn.</summary>
    public Play Open(Board board, AIType? computer = null)
    {
        board.Game.passNPlaySettings = new() { PlayerOneIsHuman = true, PlayerTwoIsHuman = computer is null };
        board.Game.gameMode = GameMode.PassNPlay;
        if (computer is not null)
            (board.Red.PlayerType, board.Red.aiType) = (PlayerType.AI, computer);
        foreach (var side in board.Game.Players)
            side.team = side.Fighters.FirstOrDefault()?.team ?? default;
        Dress(board.Map);
        return Open(board.Game).Settle();
    }

    /// <summary>Hands a match to the scene, and runs the frame in which that is loaded.</summary>
    public Play Open(Game game)
    {
        GameManager.LoadGameTurn(new GameTurn { preTurnState = game });
        Host.Step();
        return this;
    }

    /// <summary>A local match whose sides have still to choose their teams.</summary>
    public static Game NewMatch(MapLayout layout, int fighters = 4, AIType? computer = null)
    {
        var settings = new PassNPlaySettings
        {
            MapLayout = layout,
            PlayerOneIsHuman = true,
            PlayerOneNumFighters = fighters,
            PlayerTwoIsHuman = computer is null,
            PlayerTwoNumFighters = fighters,
        };
        var game = Game.CreateFromPassNPlaySettings(settings, MapUtils.LoadMap(layout), Board.Seed);
        game.Players[1].aiType = computer;
        return game;
    }

    /// <summary>Waits until a person can act again or the result is shown.</summary>
    public Play Settle(float timeoutSeconds = 120)
    {
        Host.RunUntil(() => IsIdle || IsOver, timeoutSeconds);
        Host.Step();
        return this;
    }

    /// <summary>Waits for the choice of teams, and takes a random one.</summary>
    public void ChooseRandomTeam()
    {
        Host.RunUntil(() => Widgets.Find("Random team") is { IsReachable: true });
        Click("Random team", "OK");
    }

    /// <summary>The fighter of the current match that stands for one of an earlier copy.</summary>
    public Fighter Now(Fighter fighter) => Game.Players.SelectMany(side => side.Fighters).Single(fighter.Equals);

    /// <summary>Clicks the widgets with these texts or names, one after another.</summary>
    public void Click(params string[] textsOrNames) => Array.ForEach(textsOrNames, Host.Click);

    /// <summary>Clicks the button of the selected fighter's weapon or ability. A move has none.</summary>
    public void Click(WhichAbilitySelected action)
    {
        if (UI.GetAbilityButton(action) is { } button)
            Host.Click((Widget)button.SceneObject);
    }

    /// <summary>Clicks a square, after bringing it into view if it is off the screen or under a panel.</summary>
    public void Click(Coords square)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");
        var point = square.ToVector3();
        if (!camera.VisibleArea.Contains(point.XY()) || Widgets.At(camera.WorldToScreen(point)) is not null)
            camera.SceneObject.Position = point with { Z = camera.Position.Z };
        Host.ClickWorld(point);
    }

    /// <summary>Selects a fighter, whatever was selected or armed before.</summary>
    public void Select(Fighter fighter)
    {
        // Beyond the map there is nothing, so this drops an armed choice and then the selection.
        for (var click = 0; click < 2 && InputManager.Instance.unitSelected is not null; click++)
            Click(new Coords(0, Game.map.bounds.height + 1));
        Click(Now(fighter).coords);
    }

    /// <summary>Selects a fighter and an action, and clicks a square once, which shows the preview.</summary>
    public void Arm(Fighter fighter, Coords target, WhichAbilitySelected action = WhichAbilitySelected.None)
    {
        Select(fighter);
        Click(action);
        Click(target);
    }

    /// <summary>Makes a choice by its clicks and waits until it has played. With no action, it is a move.</summary>
    public void Choose(Fighter fighter, Coords target, WhichAbilitySelected action = WhichAbilitySelected.None)
    {
        var made = Game.turnChoices.Count;
        Arm(fighter, target, action);
        Click(target);
        Assert.True(Game.turnChoices.Count > made, $"{fighter.Name} could not choose {target} with {action}.");
        Settle();
    }

    public void Move(Fighter fighter, Coords to) => Choose(fighter, to);

    public void Attack(Fighter fighter, Coords target) => Choose(fighter, target, WhichAbilitySelected.Weapon);

    public void Use(Fighter fighter, OVAbility ability, Coords target) =>
        Choose(fighter, target, ActionOf(new Choice(fighter, ChoiceType.Ability, target, ability)));

    /// <summary>The button by which a choice is made.</summary>
    public WhichAbilitySelected ActionOf(Choice choice) => choice.type switch
    {
        ChoiceType.Movement => WhichAbilitySelected.None,
        ChoiceType.Attack => WhichAbilitySelected.Weapon,
        _ => WhichAbilitySelected.Ability1
            + Game.FighterById(choice.unitSelectedId)!.Abilities.FindIndex(it => it.type == choice.selectedAbility),
    };

    public static UFighter ViewOf(Fighter fighter) => (UFighter)fighter.virtualActor;

    public void Undo()
    {
        Host.Click(UI.UndoButton);
        Settle();
    }

    /// <summary>Clicks "End turn", confirms if asked, and by default waits for the next turn of a person.</summary>
    public void EndTurn(bool wait = true)
    {
        Host.Click(UI.EndTurnButton);
        if (UI.confirmEndTurn.SceneObject.Active)
            Click("Yes, end turn");
        if (wait)
            Settle();
    }

    public void Dispose() => Host.Dispose();

    /// <summary>Gives a drawn board tiles, so that its pictures can be read.</summary>
    private static void Dress(GameMap map)
    {
        var tiles = new TileSet(TileCodeLookup.Instance.Table, "green");
        foreach (var square in map.allPositionsWithin)
        {
            var type = map.TerrainAt(square).terrainType;
            map.SetTerrainAt(square, new Terrain(
                type,
                floor: type == TerrainType.Pit ? 0 : tiles.CodeOf(TileSet.Floor),
                underDecor: tiles.TrimAt(square, TypeAt),
                cover: type == TerrainType.Cover ? tiles.CodeOf("wooden_crate") : 0));
        }

        TerrainType TypeAt(Coords square) => map.bounds.Contains(square) ? map.TerrainAt(square).terrainType : default;
    }
}
