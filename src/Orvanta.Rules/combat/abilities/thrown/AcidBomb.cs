namespace Orvanta.Abilities.ActiveAbilities;

/// <summary>Acid on the target square, splashing onto its four neighbours.</summary>
public sealed class AcidBomb(Fighter user) : ThrowSomething(
    user, icon: 228, cooldown: 1, DirectionsType.OrthoOnly, MovablePropType.AcidProjectile, AcidBombRange)
{
    public const int AcidBombRange = 4;

    protected override IEnumerator OnImpact(Target target)
    {
        var splash = new WaitGroup(runCtx);
        splash.Start(Place(HazardType.Acid, target.coords));
        foreach (var direction in ListUtils.ShuffleList(Coords.OrthogonalDirections.ToList(), game.randy))
        {
            splash.Start(Hazard.PlaceAcidWithProjectile(actor, target.coords, target.coords + direction));
            yield return runCtx.WaitSeconds(0.02f);
        }

        yield return splash.Wait();
    }
}
