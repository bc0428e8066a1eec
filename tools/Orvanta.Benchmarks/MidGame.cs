using Orvanta.Characters;
using Orvanta.Games;
using Orvanta.Maps;
using Orvanta.Players;
using Orvanta.Tools.Soak;

namespace Orvanta.Benchmarks;

/// <summary>Positions from real play, four against four on a deck of 21 by 13, after the sides have met.</summary>
internal static class MidGame
{
    private const int TurnsPlayed = 6;
    private const int SeedsToTry = 1000;

    /// <summary>A fighter of this kind whose turn starts, with room to move and nobody dead or stunned.</summary>
    public static Fighter With(FighterPrototype kind) => Enumerable.Range(0, SeedsToTry)
        .Select(seed => Play(kind, seed))
        .Where(IsFullStrength)
        .Select(game => game.currPlayer.Fighters[0])
        .First(HasRoom);

    private static Game Play(FighterPrototype kind, int seed)
    {
        using var repeatable = new SoakScope(seed);
        var team = AllFighters.Lookup(kind).team;
        var mates = AllFighters.FightersByTeam(team).Select(entry => entry.proto).Where(mate => mate != kind);
        var blue = new ChosenTeam(team, [kind, .. mates.Take(MatchPlan.TeamSize - 1)]);
        var red = MatchPlan.For(seed).Teams[1];
        var game = SoakMatch.Start(new MatchPlan(seed, MapLayout.All[0], [AIType.Hard, AIType.Hard], [blue, red]));
        for (var turn = 0; turn < TurnsPlayed; turn++)
            SoakMatch.PlayTurn(game);
        return game;
    }

    // One that is hemmed in has few candidates, and would flatter the figures. This is half the reach on open floor.
    private static bool HasRoom(Fighter fighter) =>
        fighter.game.GetMoves(fighter).Count >= fighter.MaxMoves * (fighter.MaxMoves + 1);

    private static bool IsFullStrength(Game game) =>
        game.Players.SelectMany(side => side.Fighters).All(fighter => !fighter.IsDead && fighter.MovesLeft > 0);
}
