/*
 * Runs the user square by square to the target, starting acid on each square before leaving it.
 * SetOff winds up, RunTo makes each step, Halt settles the user on the last square, and a
 * WaitGroup gathers the acid routines.
 */
using Orvanta.Abilities.AbilityTargeters;
using Orvanta.Abilities.AbilityTargeters.OrthoDirections;

namespace Orvanta.Abilities.ActiveAbilities;

/// <summary>A dash over pits and past fighters that leaves acid from its first square to its last.</summary>
public sealed class AcidDash(Fighter user) : RunSomewhere(user, icon: 215)
{
    public const int AcidDashRange = 5;

    public override IEnumerator Execute(Target target)
    {
        var square = actor.coords;
        var distance = (target.coords - square).magnitude;
        var step = StepTowards(target);
        yield return SetOff(target);

        var trail = new WaitGroup(runCtx);
        // Over a distance of 3 the loop covers squares 0 to 2; square 3 gets its acid afterwards.
        for (var i = 0; i < distance; i++)
        {
            trail.Start(Place(HazardType.Acid, square));
            square += step;
            yield return RunTo(square);
        }

        trail.Start(Place(HazardType.Acid, square));
        yield return Halt();
        yield return trail.Wait();
    }

    protected override AbilityTargeter GetTargeter() => new DashTargeter(actor, 1, AcidDashRange);
}
