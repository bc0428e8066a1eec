namespace Orvanta.Preview.PreviewOutcomes;

/// <summary>
/// The squares that a fighter passes. A side's own move scores by the ground it gains on its goal, and by the cover
/// it reaches when enemies are near.
/// </summary>
public sealed class MovementPreview(Game match, Fighter fighter, List<SingleMove> moves) : PreviewOutcome(match)
{
    public const float CloseThreshold = 5f;

    private const int CoverBonus = 2;

    public readonly Fighter fighter = fighter;
    public readonly List<SingleMove> moves = moves;
    public readonly Coords lastCoords = moves[^1].coords;

    public override bool Equals(object? obj) =>
        obj is MovementPreview other && fighter == other.fighter && moves == other.moves;

    public override int GetHashCode() => HashCode.Combine(fighter, moves);

    protected override int CalculateScore(Player player)
    {
        if (fighter.Owner != player)
            return 1;

        var enemy = game.EnemiesOf(player)[0];
        var before = fighter.coords;
        var score = Goal(player, enemy, before) is { } goal
            ? (int)MathF.Round(Coords.Distance(before, goal) - Coords.Distance(lastCoords, goal))
            : 0;
        if (IsCloseTo(enemy, before) || IsCloseTo(enemy, lastCoords))
            score += CoverBonus * CoverBeside(lastCoords);
        return score;
    }

    /// <summary>Defend a threatened nexus; else fight whoever is close; else march on their nexus; else hunt.</summary>
    private static Coords? Goal(Player player, Player enemy, Coords from)
    {
        if (player.nexus is { } home && IsCloseTo(enemy, home.CenterCoords))
            return home.CenterCoords;

        var (square, distance) = NearestFighter(enemy, from);
        return distance < CloseThreshold ? square : enemy.nexus?.CenterCoords ?? square;
    }

    private static bool IsCloseTo(Player side, Coords square) => NearestFighter(side, square).Distance < CloseThreshold;

    private static (Coords? Square, float Distance) NearestFighter(Player side, Coords from)
    {
        (Coords? Square, float Distance) nearest = (null, float.PositiveInfinity);
        foreach (var other in side.Fighters)
        {
            if (!other.IsDead && Coords.Distance(from, other.coords) is var distance && distance < nearest.Distance)
                nearest = (other.coords, distance);
        }

        return nearest;
    }
}
