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
            SprayOilInLine(start, direction, OilSprayRange),
            SprayOilInLine(start, direction + side, SideRange),
            SprayOilInLine(start, direction - side, SideRange),
        ]);
    }

    /// <summary>One line of the cone: oil on up to <paramref name="range"/> squares that did not hold it yet.</summary>
    public IEnumerator SprayOilInLine(Coords start, Coords direction, int range) =>
        SprayInLine(start, direction, range);
}
