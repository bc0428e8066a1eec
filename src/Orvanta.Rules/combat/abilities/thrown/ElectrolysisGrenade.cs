namespace Orvanta.Abilities.ActiveAbilities;

/// <summary>Water on the target square, then a shock through it and through all that it touches.</summary>
public sealed class ElectrolysisGrenade(Fighter user) : ThrowSomething(
    user, icon: 211, cooldown: 1, DirectionsType.DiagonalOnly, MovablePropType.ThrownElectricGrenade,
    ElectrolysisGrenadeRange)
{
    public const int ElectrolysisGrenadeRange = 4;

    protected override IEnumerator OnImpact(Target target)
    {
        yield return Place(HazardType.Water, target.coords);
        yield return Hazard.Shock(actor, target.coords);
    }
}
