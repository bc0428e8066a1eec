/*
 * Makes a match's starting state and moves a match on by one whole turn, using the game's own
 * engine. Play and Surrender share a frame: Begin starts the turn, the choices run, and Finish
 * ends the turn and packs the result. Nothing is kept here between calls; the Game passed in is
 * changed in place. A refusal halfway leaves it part-played, so it must then be dropped, not
 * stored.
 */
using System.Collections;
using Orvanta.Abstract.Contexts.InMemory;
using Orvanta.Abstract.Providers.InMemory;
using Orvanta.Maps;

namespace Orvanta.Server;

/// <summary>Plays turns by the same rules as the game, and checks what the game leaves to its board input.</summary>
internal static class Referee
{
    public static Game StartingState(Match match, MultiplayerSettings settings)
    {
        var map = JsonSerializer.Deserialize<MapPrototype>(Resources.Text($"{match.Layout}.json"))
            ?? throw new InvalidDataException($"The map {match.Layout} is empty.");
        var game = new Game(
            new InMemoryContextProvider(), map.GameMap, [Side(0), Side(1)], 0, WinCondition.DestroyEnemyNexus)
        {
            GameId = match.Id,
            gameMode = GameMode.OnlineMultiplayer,
            multiplayerSettings = settings,
        };
        // Side makes both players PlayerType.Player; this turns side 1 into the online opponent.
        MakeLocal(game, 0);
        return game;

        Player Side(int idx)
        {
            // Places follow colour, not side: with a Red host, side 0 gets the Red spawn and
            // nexus, and side 1 the Blue.
            var (color, spawns, nexus) = (match.ColorOf(idx), map.SpawnInfo, new Nexus(null));
            var (spawn, center) = color == TeamColor.Blue
                ? (spawns.BluePlayerSpawnPoint, spawns.BlueNexusCenterPoint)
                : (spawns.RedPlayerSpawnPoint, spawns.RedNexusCenterPoint);
            nexus.SetCenterCoords(center);
            return new Player(idx, idx, PlayerType.Player, nexus, color, spawn, settings.NumFighters);
        }
    }

    /// <summary>Plays a whole turn on the match, or refuses it.</summary>
    /// <param name="team">Ignored after the side's first turn.</param>
    public static StoredTurn Play(Game game, ChosenTeam? team, List<Choice> choices)
    {
        // After a side's first turn any team sent becomes null, so the stored turn carries one
        // only when it was chosen in that turn.
        team = game.currPlayer.HasChosenTeam ? null : Legal(team, game.currPlayer.numFightersToChoose);
        if (team is { } first)
            RecordTeam(game, first);

        Begin(game);
        // A quick player can slip one more choice in while the nexus explodes. It does not count.
        var played = new List<Choice>();
        // TakeWhile is lazy, so gameEnded is read afresh before each choice: if the third of five
        // ends the game, three are stored and the last two are not even checked.
        foreach (var choice in choices.TakeWhile(_ => !game.gameEnded))
        {
            if (Objection(game, choice) is { } objection)
                throw new Refusal($"Choice {played.Count + 1} of the turn is not allowed: {objection}.");
            Run(game.SubmitChoice(choice));
            played.Add(choice);
        }
        return new StoredTurn(team, played, Finish(game));
    }

    /// <summary>
    /// Bypasses Objection, which would refuse a surrender's type.
    /// </summary>
    public static StoredTurn Surrender(Game game, int side)
    {
        var choice = new Choice(ChoiceType.Surrender, side);
        Begin(game);
        Run(game.SubmitChoice(choice));
        return new StoredTurn(null, [choice], Finish(game));
    }

    /// <summary>Gives the side to move its team, which the start of its turn then places.</summary>
    public static void RecordTeam(Game game, ChosenTeam team) =>
        (game.currPlayer.HasChosenTeam, game.currPlayer.chosenTeam, game.currPlayer.team) = (true, team, team.team);

    /// <summary>Marks one side as played on the device, and the other as its opponent.</summary>
    public static void MakeLocal(Game game, int side)
    {
        foreach (var player in game.Players)
            player.PlayerType = player.Idx == side ? PlayerType.Player : PlayerType.OnlineOpponent;
    }

    private static void Begin(Game game)
    {
        game.Hydrate(new InMemoryContextProvider());
        Run(game.StartTurn(isReplay: false));
    }

    private static PackedState Finish(Game game)
    {
        Run(game.EndTurn(isReplay: false));
        // Comes after EndTurn, which may change currPlayerTurn, and before packing, so that the
        // stored state carries the marks.
        MakeLocal(game, game.currPlayerTurn);
        return PackedState.Of(game);
    }

    /// <summary>
    /// Intersect drops duplicates and fighters of another people, so either leaves fewer than size:
    /// with size 4, the picks A, A, B, C leave 3 and are refused.
    /// </summary>
    private static ChosenTeam Legal(ChosenTeam? team, int size) =>
        team is { fighterChoices: { } kinds } chosen && kinds.Count == size &&
        kinds.Intersect(AllFighters.FightersByTeam(chosen.team).Select(kind => kind.proto)).Count() == size
            ? chosen
            : throw new Refusal($"A first turn needs a team of {size} different fighters of one people.");

    /// <summary>
    /// Judges one choice against the board as the earlier ones left it; null means allowed.
    /// </summary>
    private static string? Objection(Game game, Choice choice)
    {
        if (choice.type is not (ChoiceType.Movement or ChoiceType.Attack or ChoiceType.Ability))
            return "it is no move, attack or ability";

        game.RefreshObjects();
        if (game.FighterById(choice.unitSelectedId) is not { Owner.IsTurn: true } fighter)
            return "it names no live fighter of yours";
        // A move is settled before the action count, so a fighter with no action left may still
        // walk.
        if (choice.type == ChoiceType.Movement)
            return game.GetPath(fighter, choice.target) is null ? "the fighter cannot walk there" : null;
        if (fighter.ActionsLeft <= 0)
            return "the fighter has no action left";

        var ability = fighter.Abilities.Find(ability => ability.type == choice.selectedAbility);
        // A missing ability is null and fails this pattern too; an attack skips the test and goes
        // on to its target.
        if (choice.type == ChoiceType.Ability && ability is not { IsPassive: false, OnCooldown: false })
            return "the fighter has no such ability ready";
        return game.GetTargetAndLinked(choice) is null ? "that square is no target" : null;
    }

    private static void Run(IEnumerator routine) => InstantRunContext.Instance.Start(routine, throwExceptions: true);
}
