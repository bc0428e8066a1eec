/*
 * Runs the part that thrown abilities share: the arm swing, the arc, the landing effects and then
 * OnImpact, where a subclass applies its own effect. The range and directions given to the
 * constructor also shape the targeter.
 */
using Orvanta.Abilities.AbilityTargeters;
using Orvanta.Abilities.AbilityTargeters.OrthoDirections;

namespace Orvanta.Abilities.ActiveAbilities;

/// <summary>Lobs an object onto a clear square, over anything but a wall.</summary>
public abstract class ThrowSomething(
    Fighter user, int icon, int cooldown, DirectionsType directions, MovablePropType propType, int range)
    : AbstractAbility(user, icon, cooldown, directions, range)
{
    /// <summary>
    /// DeployCover flies its props with these two values as well, so a change here alters its throw
    /// too.
    /// </summary>
    internal const int ArcSteps = 16;
    internal const float ArcGravity = 1.5f;

    private readonly MovablePropType _propType = propType;
    private readonly DirectionsType _directions = directions;
    private readonly int _range = range;

    public override IEnumerator Execute(Target target)
    {
        yield return actor.SwingArm(target.coords - actor.coords);

        var prop = contextProvider.ProvideProp(_propType, actor.pos);
        var destination = target.coords.ToPoint();
        soundCtx.PlayOneShot(Sound.Throw);
        yield return animCtx.MoveParabolic(prop, destination, ArcSteps, ArcGravity);

        // The prop is gone before OnImpact runs, so a subclass has only the target to work with.
        prop.Destroy();
        soundCtx.PlayOneShot(Sound.OilBarrelSplash);
        animCtx.PlayVFX(VFXType.DeployCoverLandEffect, destination);
        yield return OnImpact(target);
    }

    protected override AbilityTargeter GetTargeter() =>
        new OrthogonalDirectionsTargeter(actor, 1, _range) { directionsType = _directions };

    protected abstract IEnumerator OnImpact(Target target);
}
