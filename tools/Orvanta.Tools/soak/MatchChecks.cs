using Orvanta.Abstract.Providers.InMemory;
using Orvanta.Characters;
using Orvanta.Games;
using Orvanta.Maps;
using Orvanta.Utilities;

namespace Orvanta.Tools.Soak;

/// <summary>What must hold of any match, on any runner. Each check lists the faults that it finds.</summary>
public static class MatchChecks
{
    /// <summary>Calls back after each choice of this match, but not after those of its copies.</summary>
    public static void AfterEachChoice(Game game, Action<Choice> callback) =>
        game.afterChoiceCallback = new MapScenario.TriggeredTutorialPopup
        {
            trigger = chosenOn => chosenOn == game,
            callback = _ =>
            {
                AfterEachChoice(game, callback);
                callback(game.turnChoices[^1]);
                return Routine.Done;
            },
        };

    /// <summary>Everyone stands alone on a floor square, and has no more and no less than there is to have.</summary>
    public static IEnumerable<string> BoardFaults(Game game)
    {
        var fighters = game.Players.SelectMany(side => side.Fighters).ToList();
        foreach (var crowd in fighters.Where(fighter => !fighter.IsDead).GroupBy(fighter => fighter.coords))
        {
            if (crowd.Count() > 1)
                yield return $"{string.Join(" and ", crowd)} share {crowd.Key}";
            if (game.map.GetTerrainType(crowd.Key) is var terrain and not TerrainType.Clear)
                yield return $"{crowd.First()} stands in {terrain} on {crowd.Key}";
        }

        foreach (var fault in fighters.SelectMany(PoolFaults))
            yield return fault;
    }

    /// <summary>The match is read back from its text as it was, and is then written the same again.</summary>
    public static IEnumerable<string> TextFaults(Game game)
    {
        var text = JsonSerializer.Serialize(game);
        var copy = Read(text);
        if (JsonSerializer.Serialize(copy) != text)
            yield return "the match is written differently after it has been read";
        if (new MatchDigest(game).DifferenceTo(new MatchDigest(copy)) is [_, ..] difference)
            yield return $"the match is read back as another:\n{difference}";
    }

    /// <summary>A headless match from its text, ready to play.</summary>
    public static Game Read(string text)
    {
        var game = JsonSerializer.Deserialize<Game>(text) ?? throw new InvalidDataException("The text holds no match.");
        game.Hydrate(new InMemoryContextProvider());
        return game;
    }

    private static IEnumerable<string> PoolFaults(Fighter fighter)
    {
        (string Name, int Left, int Max)[] pools =
        [
            ("health", fighter.CurrHealth, fighter.MaxHealth),
            ("shield", fighter.CurrShield, fighter.MaxShield),
            ("moves", fighter.MovesLeft, fighter.MaxMoves),
            ("actions", fighter.ActionsLeft, fighter.MaxActions),
        ];
        return pools.Where(pool => pool.Left < 0 || pool.Left > pool.Max)
            .Select(pool => $"{fighter} has {pool.Left} of {pool.Max} {pool.Name}");
    }
}
