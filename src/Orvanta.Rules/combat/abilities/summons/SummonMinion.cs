/*
 * Summon runs after SummonSomething.Execute has dealt with the health cost and found the user
 * alive. It winds up, spawns the minion on the user's square, throws it in an arc to the target
 * and calls Arrive on landing.
 */
namespace Orvanta.Abilities.ActiveAbilities;

/// <summary>Builds a minion robot and throws it out.</summary>
public sealed class SummonMinion(Fighter user) : SummonSomething(user, icon: 202)
{
    protected override IEnumerator Summon(Coords square)
    {
        soundCtx.PlayOneShot(Sound.SummonMinion);
        virtualActor.ForwardInSortingOrder();
        yield return virtualActor.AnimateSpawnMinionWindup(square);
        var direction = square - actor.coords;
        yield return runCtx.Run(virtualActor.AnimateThrowWindup(direction, shakeFrames: 16));

        var minion = Spawn(FighterPrototype.RobotMinion);
        var minions = actor.Owner.Fighters.Count(fighter => fighter.Prototype == FighterPrototype.RobotMinion);
        if (minions >= Game.ActiveDaemonMinionAchievement)
            game.RegisterAchievementActionOnSubmit(AchievementAction.ExceedActiveDaemonMinionThreshold, 1);

        // The minion goes back and the user stays forward in the sorting order during the flight;
        // both changes are undone after the landing.
        minion.virtualActor.BackwardInSortingOrder();
        // Started without waiting, so that the arm follows through while the minion flies.
        runCtx.Start(virtualActor.AnimateThrowFollowthrough(direction));
        yield return animCtx.MoveParabolic(minion, Fighter.StandingPoint(square), numSteps: 12, gravity: 0.5f);

        animCtx.PlayVFX(VFXType.SummonMinionLandEffect, minion.pos);
        minion.virtualActor.ForwardInSortingOrder();
        virtualActor.BackwardInSortingOrder();
        yield return minion.Arrive();
    }
}
