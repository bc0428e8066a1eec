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

    public override IEnumerator Execute(Target target)
    {
        yield return actor.SwingArm(target.coords - actor.coords);

        var pieces = target.GetAllLinked().ConvertAll(linked =>
            (Square: linked.coords, Prop: contextProvider.ProvideProp(_movablePropType, actor.pos)));
        soundCtx.PlayOneShot(Sound.Throw);
        yield return runCtx.All(pieces.ConvertAll(piece => animCtx.MoveParabolic(
            piece.Prop,
            piece.Square.ToPoint() + GameMap.CoverTilemapOffset,
            ThrowSomething.ArcSteps,
            ThrowSomething.ArcGravity)));

        foreach (var (square, prop) in pieces)
        {
            prop.Destroy();
            animCtx.PlayVFX(VFXType.DeployCoverLandEffect, square.ToPoint());
        }

        soundCtx.PlayOneShot(Sound.OilBarrelSplash);
        yield return runCtx.All(pieces.ConvertAll(piece => OnImpact(piece.Square)));
    }

    protected override AbilityTargeter GetTargeter() => new DeployCoverTargeter(actor, 1, Range);

    protected virtual IEnumerator OnImpact(Coords square) => game.map.DeployCover(square, actor);
}
