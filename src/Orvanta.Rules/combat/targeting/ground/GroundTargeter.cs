/*
 * Sweeps the block of squares around the fighter and adds those that pass three tests: distance,
 * CanHitCoords and terrain. Subclasses narrow the choice by overriding CanHitCoords, but wall and
 * cover are refused whatever it answers.
 */
namespace Orvanta.Abilities.AbilityTargeters.Ground;

/// <summary>The squares within a radius that are neither wall nor cover.</summary>
public class GroundTargeter(Fighter user, int range) : AbilityTargeter(user)
{
    public override void AddTargets(TargetList targets)
    {
        var origin = actor.coords;
        // Both bounds are inclusive, so a range of 1 tries nine squares, the fighter's own among
        // them.
        for (var x = origin.x - range; x <= origin.x + range; x++)
        {
            for (var y = origin.y - range; y <= origin.y + range; y++)
            {
                var square = new Coords(x, y);
                if (Coords.Distance(origin, square) <= range
                    && CanHitCoords(origin, square)
                    && _map.GetTerrainType(square) is not (TerrainType.Wall or TerrainType.Cover))
                {
                    targets.Add(new Target(square));
                }
            }
        }
    }

    protected virtual bool CanHitCoords(Coords origin, Coords square) => true;
}
