namespace Orvanta.Server;

/// <summary>The skill rating of ranked play.</summary>
internal static class Elo
{
    public const double Initial = 1200;

    private const double LargestStake = 32;
    private const double TenfoldOdds = 400;

    /// <summary>The points that pass from loser to winner: the more, the less the win was to be expected.</summary>
    public static double Stake(double winner, double loser) =>
        LargestStake / (1 + Math.Pow(10, (winner - loser) / TenfoldOdds));
}
