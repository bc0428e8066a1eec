/*
 * ThrowSomething.Execute plays the throw and calls OnImpact after the landing, where a beep sounds
 * before the mine is placed as a hazard.
 */
namespace Orvanta.Abilities.ActiveAbilities;

/// <summary>A mine on the target square.</summary>
public sealed class LandMine(Fighter user) : ThrowSomething(
    user, icon: 222, cooldown: 1, DirectionsType.DiagonalOnly, MovablePropType.ThrownLandMine, LandMineRange)
{
    public const int LandMineRange = 4;

    protected override IEnumerator OnImpact(Target target)
    {
        soundCtx.PlayOneShot(Sound.TechBeep);
        yield return Place(HazardType.LandMine, target.coords);
    }
}
