namespace Orvanta.Abilities.ActiveAbilities;

/// <summary>Acid on the target square, splashing onto its four neighbours.</summary>
public sealed class AcidBomb(Fighter user) : ThrowSomething(
    user, icon: 228, cooldown: 1, DirectionsType.OrthoOnly, MovablePropType.AcidProjectile, AcidBombRange)
{
    public const int AcidBombRange = 4;

    protected override IEnumerator OnImpact(Target target) =>
        Hazard.SplashAcid(actor, target.coords, Coords.OrthogonalDirections);
}
