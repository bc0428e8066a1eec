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

    // Loops rather than conversions: a computer's search throws cover thousands of times.
    public override IEnumerator Execute(Target target)
    {
        yield return actor.SwingArm(target.coords - actor.coords);

        var count = target.AllLinkedCount;
        var squares = new Coords[count];
        for (var i = 0; i < count; i++)
            squares[i] = target.AllLinkedAt(i).coords;
        var props = new IMovable[count];
        for (var i = 0; i < props.Length; i++)
            props[i] = contextProvider.ProvideProp(_movablePropType, actor.pos);
        soundCtx.PlayOneShot(Sound.Throw);
        var flights = new IEnumerator[props.Length];
        for (var i = 0; i < flights.Length; i++)
        {
            flights[i] = animCtx.MoveParabolic(props[i], squares[i].ToPoint() + GameMap.CoverTilemapOffset,
                ThrowSomething.ArcSteps, ThrowSomething.ArcGravity);
        }

        yield return runCtx.All(flights);

        for (var i = 0; i < props.Length; i++)
        {
            props[i].Destroy();
            animCtx.PlayVFX(VFXType.DeployCoverLandEffect, squares[i].ToPoint());
        }

        soundCtx.PlayOneShot(Sound.OilBarrelSplash);
        var impacts = new IEnumerator[count];
        for (var i = 0; i < impacts.Length; i++)
            impacts[i] = OnImpact(squares[i]);
        yield return runCtx.All(impacts);
    }

    protected override AbilityTargeter GetTargeter() => new DeployCoverTargeter(actor, 1, Range);

    protected virtual IEnumerator OnImpact(Coords square) => game.map.DeployCover(square, actor);
}
