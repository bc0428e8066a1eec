using Orvanta.AI;

namespace Orvanta.Players;

/// <summary>One side of a match. Sides are equal by index, so a side equals itself in a copy of the match.</summary>
public sealed class Player : IEquatable<Player>
{
    /// <summary>Every fighter of the side, including the dead who wait to come back.</summary>
    public List<Fighter> Fighters = [];
    public Game game = null!;
    public bool HasChosenTeam;
    public ChosenTeam? chosenTeam;
    public int Idx;
    public PlayerType PlayerType;
    public Nexus? nexus;
    public int PlayerId;
    public Coords SpawnPoint;
    public Team team;
    public TeamColor teamColor;
    public int numFightersToChoose;
    public string? UserId;
    public string? Username;
    public double EloRating;
    public bool DidSurrender;
    public int NextFighterId;
    public AIType? aiType;
    internal AIManager? _aiManager;

    /// <summary>An empty side, to be filled from text.</summary>
    public Player()
    {
    }

    public Player(
        int idx, int playerId, PlayerType playerType, Nexus? nexus, TeamColor teamColor, Coords? spawnPoint,
        int numFightersToChoose)
    {
        Idx = idx;
        PlayerId = playerId;
        PlayerType = playerType;
        this.teamColor = teamColor;
        SpawnPoint = spawnPoint ?? Coords.zero;
        HasChosenTeam = numFightersToChoose <= 0;
        this.numFightersToChoose = Math.Max(0, numFightersToChoose);
        this.nexus = nexus;
        nexus?.owner = this;
    }

    /// <summary>The side's computer player, which keeps the random source that the match had on first use.</summary>
    public AIManager? aiManager => _aiManager ??= aiType switch
    {
        null => null,
        AIType.DoNothing => new DoNothingAI(game, game.randy),
        AIType.RandomMoves => new RandomMovesAI(game, game.randy),
        AIType.Medium => new MediumAI(game, game.randy),
        AIType.Hard => new HardAI(game, game.randy),
        _ => throw new InvalidOperationException($"Can't initialize AI manager for AI type: {aiType}"),
    };

    public IEnumerable<Fighter> LiveFighters => Fighters.Where(f => !f.IsDead);

    public bool IsTurn => Idx == game.currPlayerTurn;

    public IContextProvider contextProvider => game.contextProvider;

    public IAnimationContext animCtx => game.animCtx;

    public IRunContext runCtx => game.runCtx;

    public Player? Enemy => game.EnemiesOf(this) is [var first, ..] ? first : null;

    public bool HasAnyMovesRemaining => LiveFighters.Any(f => f.ActionsLeft > 0 || f.MovesLeft > 0);

    public static bool operator ==(Player? a, Player? b) => a?.Idx == b?.Idx;

    public static bool operator !=(Player? a, Player? b) => !(a == b);

    /// <summary>Puts the chosen fighters on the board round the spawn square.</summary>
    public IEnumerator ChooseTeam(ChosenTeam choice, bool restartTurn)
    {
        HasChosenTeam = true;
        chosenTeam = choice;
        team = choice.team;
        foreach (var kind in choice.fighterChoices)
            AddFighter(kind, contextProvider.ProvideFighterVirtualActor(ClearCoordsBySpawnPoint().ToPoint()));
        nexus?.virtualActor?.RefreshSprite(team, teamColor);

        yield return animCtx.AnimateFightersSpawn(Fighters, isRespawn: false);
        if (restartTurn)
            yield return runCtx.Run(game.StartTurn(isReplay: false));
    }

    public Coords ClearCoordsBySpawnPoint() => game.map.ClearCoordsBy(SpawnPoint);

    public Fighter AddFighter(FighterPrototype prototype, IFighterVirtualActor virtualActor)
    {
        var fighter = new Fighter(this, prototype, virtualActor);
        Fighters.Add(fighter);
        game?.RefreshObjects();
        return fighter;
    }

    /// <summary>A shallow copy. The match that is being copied gives it fighters and a nexus of its own.</summary>
    public Player Clone() => (Player)MemberwiseClone();

    public bool Equals(Player? other) => this == other;

    public override bool Equals(object? obj) => Equals(obj as Player);

    public override int GetHashCode() => Idx;

    public override string ToString() => $"Player(idx:{Idx},playerId:{PlayerId},color:{teamColor})";
}
