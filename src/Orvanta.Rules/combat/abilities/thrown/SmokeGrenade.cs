/*
 * Once ThrowSomething has landed the grenade, OnImpact starts smoke on the target square and on
 * those around it in one WaitGroup, and ends when the last placement is done.
 */
namespace Orvanta.Abilities.ActiveAbilities;

/// <summary>Smoke over a three by three block.</summary>
public sealed class SmokeGrenade(Fighter user) : ThrowSomething(
    user, icon: 221, cooldown: 1, DirectionsType.DiagonalOnly, MovablePropType.ThrownSmokeGrenade, SmokeGrenadeRange)
{
    public const int SmokeGrenadeRange = 4;

    protected override IEnumerator OnImpact(Target target)
    {
        var cloud = new WaitGroup(runCtx);
        cloud.Start(Place(HazardType.SmokeScreen, target.coords));
        foreach (var direction in Coords.AllDirections)
            cloud.Start(Place(HazardType.SmokeScreen, target.coords + direction));
        yield return cloud.Wait();
    }
}
