using Orvanta.Abstract.Contexts.InMemory;
using Orvanta.Abstract.Providers.InMemory;
using Orvanta.Characters;
using Orvanta.Games;
using Orvanta.Players;
using Orvanta.Tools.Soak;

namespace Orvanta.Tools.Online;

/// <summary>A whole match between computer players, written down to be sent to a server turn by turn.</summary>
public sealed class RecordedMatch
{
    private const int LongestMatch = 200;

    private readonly MatchPlan _plan;

    public RecordedMatch(int seed, int longest = LongestMatch)
    {
        ChosenTeam[] teams = [Team(seed), Team(seed + 1)];
        _plan = MatchPlan.For(seed) with { Strengths = [AIType.Hard, AIType.Hard], Teams = teams };
        var game = Game = _plan.CreateGame();
        // An online match waits after each turn, where any other would start the next.
        game.gameMode = GameMode.OnlineMultiplayer;
        game.Hydrate(new InMemoryContextProvider());

        var runner = InstantRunContext.Instance;
        while (!game.gameEnded && Turns.Count < longest)
        {
            runner.Start(game.StartTurn(isReplay: false));
            if (game.currPlayer.aiManager is { } computer)
                runner.Start(computer.TakeTurn());
            Turns.Add(([.. game.turnChoices], new MatchDigest(game)));
        }
        WinnerIdx = game.winnerIdx;
    }

    /// <summary>What a host must ask for to play this match.</summary>
    public MultiplayerSettings Settings => new() { MapLayout = _plan.Layout, NumFighters = MatchPlan.TeamSize };

    /// <summary>The match as the last turn left it.</summary>
    public Game Game { get; }

    public ChosenTeam[] Teams => _plan.Teams;
    public List<(List<Choice> Choices, MatchDigest After)> Turns { get; } = [];
    public int? WinnerIdx { get; }

    /// <summary>Any six numbers in a row field every fighter that a player can pick.</summary>
    private static ChosenTeam Team(int number)
    {
        var (round, team) = Math.DivRem(number, Enum.GetValues<Team>().Length);
        var halves = AllFighters.FightersByTeam((Team)team).Select(kind => kind.proto).Chunk(MatchPlan.TeamSize);
        return new ChosenTeam((Team)team, [.. halves.ElementAt(round % 2)]);
    }
}
