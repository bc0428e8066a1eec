using Orvanta.Abstract.Providers.InMemory;
using Orvanta.Games;
using Orvanta.Utilities;

namespace Orvanta.Tools.Soak;

/// <summary>Plays headless matches between computer players, a turn at a time.</summary>
public static class SoakMatch
{
    /// <summary>The turns, of both sides together, after which a match is called a draw.</summary>
    public const int MaxTurns = 150;

    /// <summary>A headless match whose first turn has started.</summary>
    public static Game Start(MatchPlan plan)
    {
        var game = plan.CreateGame();
        game.Hydrate(new InMemoryContextProvider());
        game.runCtx.Start(game.StartTurn(isReplay: false));
        return game;
    }

    /// <summary>Lets the side's computer player play, end its turn and start the next.</summary>
    public static List<Choice> PlayTurn(Game game)
    {
        var choices = game.turnChoices;
        var computer = game.currPlayer.aiManager ?? throw new ArgumentException("The side has no strength.");
        game.runCtx.Start(computer.TakeTurn());
        return choices;
    }

    /// <summary>Gives a headless match the choices of a turn that was played elsewhere, and starts the next.</summary>
    public static void Replay(Game game, List<Choice> choices)
    {
        foreach (var choice in choices)
            game.runCtx.Start(game.SubmitChoice(choice));
        game.runCtx.Start(game.EndTurn(isReplay: true));
    }

    /// <summary>Plays a match under all checks, up to its end, its first faulty turn or the turn limit.</summary>
    public static SoakResult Play(MatchPlan plan, int maxTurns = MaxTurns)
    {
        using var scope = new SoakScope(plan.Seed);
        var game = Start(plan);
        MatchChecks.AfterEachChoice(game, choice =>
            scope.Faults.AddRange(MatchChecks.BoardFaults(game).Select(fault => $"after {choice}: {fault}")));

        var turns = 0;
        for (; turns < maxTurns && !game.gameEnded && scope.Faults.Count == 0; turns++)
        {
            try
            {
                scope.Faults.AddRange(PlayCheckedTurn(game));
            }
            catch (InvalidTextException error)
            {
                scope.Faults.Add($"the match cannot be read back: {error.Message}");
            }
        }

        return new SoakResult(plan, game.winnerIdx, turns, new MatchDigest(game), scope.Faults);
    }

    private static IEnumerable<string> PlayCheckedTurn(Game game)
    {
        // An online turn is replayed so: on a match that was read from text, and with another seed.
        var replay = MatchChecks.Read(JsonSerializer.Serialize(game));
        replay.randomSeed = game.randomSeed + 1;
        Replay(replay, PlayTurn(game));

        if (new MatchDigest(game).DifferenceTo(new MatchDigest(replay)) is [_, ..] difference)
            yield return $"the turn ends otherwise when it is replayed:\n{difference}";
        foreach (var fault in MatchChecks.BoardFaults(game).Concat(MatchChecks.TextFaults(game)))
            yield return fault;
    }
}
