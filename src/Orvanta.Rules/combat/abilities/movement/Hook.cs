/*
 * Throws a hook at the target square and pulls along the line between it and the user. A fighter
 * standing there is dragged to the user; with no fighter there, the user is dragged towards the
 * square instead. Whoever was moved then meets its final square through Arrive.
 */
using Orvanta.Abilities.AbilityTargeters;
using Orvanta.Abilities.AbilityTargeters.OrthoDirections;

namespace Orvanta.Abilities.ActiveAbilities;

/// <summary>Pulls a fighter of either side to the user, or the user to a wall or to cover.</summary>
public sealed class Hook(Fighter user) : AbstractAbility(user, icon: 208, cooldown: 1, displayRange: Range)
{
    private const int Range = 4;

    public override IEnumerator Execute(Target target)
    {
        var direction = StepTowards(target);
        var hook = contextProvider.ProvideProp(MovablePropType.Hook, actor.pos + Point.up * 0.5f);
        soundCtx.PlayOneShot(Sound.Throw);
        yield return virtualActor.AnimateHookThrow(actor, hook, target.coords);
        yield return runCtx.WaitSeconds(0.45f);

        actor.TipBackwards();
        soundCtx.PlayOneShot(Sound.Woosh);
        if (game.FighterAt(target.coords) is { } caught)
        {
            caught.TipForPull(-direction);
            // The range is only an upper limit, as GetPulled stops before a blocked square. The
            // callback moves the hook to the same square in the same time, so it stays with the
            // fighter.
            yield return caught.GetPulled(-direction, DisplayRange, (next, time) =>
                runCtx.Start(animCtx.MoveSmoothly(hook, Fighter.StandingPoint(next), time)));
            actor.ResetRotation();
            hook.Destroy();
            yield return caught.Arrive(pusher: actor);
        }
        else
        {
            // No callback is needed: the hook stays put while the user comes to it.
            yield return actor.GetPulled(direction, DisplayRange);
            hook.Destroy();
            yield return actor.Arrive();
        }
    }

    protected override AbilityTargeter GetTargeter() => new HookTargeter(actor, 1, Range);
}
