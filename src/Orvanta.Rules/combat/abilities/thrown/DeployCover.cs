/*
 * Throws one prop for each linked square at the same time, waits until all have landed, then runs
 * OnImpact for all the squares together. A subclass can change the prop and the impact, while the
 * flight borrows its arc from ThrowSomething. Index i means the same square in props, in routines
 * and in AllLinkedAt.
 */
using Orvanta.Abilities.AbilityTargeters;

namespace Orvanta.Abilities.ActiveAbilities;

/// <summary>Throws a row of up to three pieces of cover.</summary>
public class DeployCover : AbstractAbility
{
    public const int Range = 5;

    private readonly MovablePropType _movablePropType;

    public DeployCover(Fighter user) : this(user, icon: 201, MovablePropType.ThrownDeployableCover)
    {
    }

    protected DeployCover(Fighter user, int icon, MovablePropType propType)
        : base(user, icon, cooldown: 1, displayRange: Range)
    {
        _movablePropType = propType;
        UseWideRangeIndicators = true;
    }

    // Loops rather than conversions, and one array for the flights and then the impacts: a computer's search throws
    // cover thousands of times.
    public override IEnumerator Execute(Target target)
    {
        yield return actor.SwingArm(target.coords - actor.coords);

        // AllLinkedCount sizes the whole throw: a count of 3 gives three props, three flights and
        // three impacts.
        var props = new IMovable[target.AllLinkedCount];
        for (var i = 0; i < props.Length; i++)
            props[i] = contextProvider.ProvideProp(_movablePropType, actor.pos);
        soundCtx.PlayOneShot(Sound.Throw);
        var routines = new IEnumerator[props.Length];
        for (var i = 0; i < routines.Length; i++)
        {
            routines[i] = animCtx.MoveParabolic(props[i],
                target.AllLinkedAt(i).coords.ToPoint() + GameMap.CoverTilemapOffset,
                ThrowSomething.ArcSteps, ThrowSomething.ArcGravity);
        }

        // Must finish before the code below destroys the props and refills routines, since the
        // flights still need both.
        yield return runCtx.All(routines);

        for (var i = 0; i < props.Length; i++)
        {
            props[i].Destroy();
            animCtx.PlayVFX(VFXType.DeployCoverLandEffect, target.AllLinkedAt(i).coords.ToPoint());
        }

        soundCtx.PlayOneShot(Sound.OilBarrelSplash);
        // The flights are over, so each slot now takes the impact for the same square.
        for (var i = 0; i < routines.Length; i++)
            routines[i] = OnImpact(target.AllLinkedAt(i).coords);
        yield return runCtx.All(routines);
    }

    protected override AbilityTargeter GetTargeter() => new DeployCoverTargeter(actor, 1, Range);

    /// <summary>
    /// Makes cover of the square; an override replaces this effect and keeps the throw.
    /// </summary>
    protected virtual IEnumerator OnImpact(Coords square) => game.map.DeployCover(square, actor);
}
