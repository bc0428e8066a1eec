namespace Orvanta.Abilities.ActiveAbilities;

/// <summary>Three lines of oil from one square: straight ahead and along both diagonals.</summary>
public sealed class OilConeSpray(Fighter user)
    : SpraySomething(user, icon: 212, cooldown: 1, OilSprayRange, HazardType.Oil, MovablePropType.OilProjectile)
{
    public const int OilSprayRange = 5;

    private const int SideRange = 4;

    public override IEnumerator Execute(Target target)
    {
        var direction = StepTowards(target);
        yield return actor.SwingArm(direction);

        var start = actor.coords + direction;
        var side = direction.x != 0 ? Coords.up : Coords.left;
        yield return runCtx.All(
        [
            SprayInLine(start, direction, OilSprayRange),
            SprayInLine(start, direction + side, SideRange),
            SprayInLine(start, direction - side, SideRange),
        ]);
    }
}
