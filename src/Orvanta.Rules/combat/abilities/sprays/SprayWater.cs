/*
 * Swings the arm, then leaves the hops to SprayInLine, which begins on the target square and ends
 * after 5 wetted squares or at the first that is not clear.
 */
namespace Orvanta.Abilities.ActiveAbilities;

/// <summary>A line of water.</summary>
public sealed class SprayWater(Fighter user)
    : SpraySomething(user, icon: 204, cooldown: 0, SprayWaterRange, HazardType.Water, MovablePropType.WaterProjectile)
{
    public const int SprayWaterRange = 5;

    public override IEnumerator Execute(Target target)
    {
        var direction = StepTowards(target);
        yield return actor.SwingArm(direction);
        yield return SprayInLine(target.coords, direction, SprayWaterRange);
    }
}
