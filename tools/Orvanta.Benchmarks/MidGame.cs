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
    private const int SeedsToTry = 100;

    /// <summary>A fighter of this kind at the start of its side's turn, with nobody dead or stunned.</summary>
    public static Fighter With(FighterPrototype kind) =>
        Enumerable.Range(0, SeedsToTry).Select(seed => Play(kind, seed)).First(IsFullStrength).currPlayer.Fighters[0];

    private static Game Play(FighterPrototype kind, int seed)
    {
        var team = AllFighters.Lookup(kind).team;
        var mates = AllFighters.FightersByTeam(team).Select(entry => entry.proto).Where(mate => mate != kind);
        var blue = new ChosenTeam(team, [kind, .. mates.Take(MatchPlan.TeamSize - 1)]);
        var red = MatchPlan.For(seed).Teams[1];
        var game = SoakMatch.Start(new MatchPlan(seed, MapLayout.All[0], [AIType.Hard, AIType.Hard], [blue, red]));
        for (var turn = 0; turn < TurnsPlayed; turn++)
            SoakMatch.PlayTurn(game);
        return game;
    }

    private static bool IsFullStrength(Game game) =>
        game.Players.SelectMany(side => side.Fighters).All(fighter => !fighter.IsDead && fighter.MovesLeft > 0);
}
