namespace Orvanta.Preview.PreviewOutcomes;

/// <summary>One consequence of a previewed choice. The screen draws it and a computer player scores it.</summary>
public abstract class PreviewOutcome(Game match)
{
    public const int DamageMultiplier = 5;
    public const int KillBonus = 10;

    /// <summary>
    /// Moves, summons and damage refer to the match as it was before the choice; all other outcomes to the copy on
    /// which the choice was played.
    /// </summary>
    public readonly Game game = match;

    /// <summary>How good this is for the side that would make the choice.</summary>
    public int GetScore(Player player) => CalculateScore(player);

    protected abstract int CalculateScore(Player player);

    /// <summary>1 if an enemy of the player stands on the square, -1 if one of its own does, else 0.</summary>
    protected int EnemyBalanceAt(Coords square, Player player) =>
        game.FighterAt(square) is not { } fighter ? 0 : fighter.Owner == player ? -1 : 1;

    /// <summary>The player's enemies less its own fighters, on the four squares beside this one.</summary>
    protected int EnemyBalanceBeside(Coords square, Player player)
    {
        var balance = 0;
        foreach (var direction in Coords.OrthogonalDirections)
            balance += EnemyBalanceAt(square + direction, player);
        return balance;
    }

    protected int CoverBeside(Coords square)
    {
        var count = 0;
        foreach (var direction in Coords.OrthogonalDirections)
        {
            if (game.map.GetTerrainType(square + direction) == TerrainType.Cover)
                count++;
        }

        return count;
    }
}
