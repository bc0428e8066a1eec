namespace Orvanta.Abilities.AbilityTargeters;

/// <summary>Asks of a single square what a fighter could hurt there, without listing the whole board.</summary>
internal static class Attackables
{
    /// <summary>What <see cref="Game.AttackablesFor"/> would hold for this square.</summary>
    public static IDamageable? AttackableAt(this Fighter attacker, Coords square)
    {
        foreach (var side in attacker.game.Players)
        {
            if (side == attacker.Owner)
                continue;
            if (side.nexus is { } nexus && nexus.AllCoords.Contains(square))
                return nexus;
            foreach (var fighter in side.Fighters)
            {
                if (!fighter.IsDead && fighter.HeldSquare == square)
                    return fighter;
            }
        }

        return null;
    }

    public static Fighter? EnemyAt(this Fighter fighter, Coords square) =>
        fighter.game.FighterAt(square) is { } other && other.Owner != fighter.Owner ? other : null;

    public static Fighter? AllyAt(this Fighter fighter, Coords square) =>
        fighter.game.FighterAt(square) is { } other && other.Owner == fighter.Owner ? other : null;

    /// <summary>A hazard that reacts to a hit and that no fighter stands on.</summary>
    public static Hazard? ExposedHazardAt(this Game game, Coords square) =>
        game.TryGetHazard(square, out var hazard) && hazard.targetable && !game.IsFighterAt(square) ? hazard : null;

    public static bool HasHazard(this Game game, HazardType type, Coords square) =>
        game.TryGetHazard(square, out var hazard) && hazard.type == type;

    /// <summary>Cover that can be shoved: any but a nexus.</summary>
    public static bool IsLooseCover(this GameMap map, Coords square) =>
        map.GetTerrainType(square) == TerrainType.Cover && !map.nexiCoords.Contains(square);
}
