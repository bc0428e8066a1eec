namespace Orvanta.Abilities.ActiveAbilities;

/// <summary>Oil on the clear squares of a three by three block.</summary>
public sealed class OilBarrelThrow(Fighter user) : ThrowSomething(
    user, icon: 203, cooldown: 1, DirectionsType.OrthoOnly, MovablePropType.ThrownOilBarrel, OilBarrelThrowRange)
{
    public const int OilBarrelThrowRange = 5;

    protected override IEnumerator OnImpact(Target target) => runCtx.All(Coords.AllDirections
        .Append(Coords.zero)
        .Select(offset => Place(HazardType.Oil, target.coords + offset))
        .ToList());
}
