/*
 * Draws what is on the target square towards the user, after a wind-up and an electric arc. A
 * fighter goes through GetPulled and then Arrive, while without a fighter there the map is asked
 * to shove the cover a single square.
 */
using Orvanta.Abilities.AbilityTargeters;
using Orvanta.Abilities.AbilityTargeters.OrthoDirections;

namespace Orvanta.Abilities.ActiveAbilities;

/// <summary>Pulls a fighter all the way to the user, or a piece of cover one square nearer.</summary>
public sealed class Kinesis(Fighter user) : AbstractAbility(user, icon: 224, cooldown: 1, displayRange: Range)
{
    private const int Range = 4;
    private const float Pause = 0.3f;

    public override IEnumerator Execute(Target target)
    {
        yield return actor.LeanBack();
        var muzzle = virtualActor.GetMuzzlePosition();
        soundCtx.PlayOneShot(Sound.ElectricSparks);
        yield return actor.Spark(VFXType.ShockBurstEffectPurple, muzzle);

        var square = target.coords;
        Arc(muzzle, square);
        soundCtx.PlayOneShot(Sound.ElectricityHum);
        yield return runCtx.WaitSeconds(Pause);

        // StepTowards points away from the user, so it is negated: a target to the right is pulled
        // left.
        var step = -StepTowards(target);
        if (game.FighterAt(square) is { } caught)
        {
            caught.TipForPull(step);
            // The callback runs before each move, while the fighter is still at the point it is
            // leaving, so each arc spans one step.
            yield return caught.GetPulled(step, DisplayRange, (next, _) => Arc(caught.pos, next));
            yield return caught.Arrive(pusher: actor);
        }
        else if (!game.CollideAt(square + step))
        {
            // Reached only if the square nearer the user is free; otherwise nothing is shoved and
            // just the closing pause follows.
            Arc(square.ToPoint(), square + step);
            yield return game.map.ShoveCover(square, square + step, actor);
        }

        yield return runCtx.WaitSeconds(Pause);
        actor.ResetRotation();
    }

    protected override AbilityTargeter GetTargeter() => new KinesisTargeter(actor, 2, Range);

    private void Arc(Point from, Coords to) => animCtx.PlayElectricArcEffect(from, to.ToPoint(), purple: true);
}
