using Orvanta.Abstract.VirtualActors.InMemory;

namespace Orvanta.Abilities;

/// <summary>The movements that several weapons and abilities share.</summary>
internal static class FighterMotions
{
    private const float WindupDistance = 0.4f;
    private const float WindupSeconds = 0.13f;
    private const float LungeReach = 0.8f;
    private const float LungeSeconds = 0.07f;
    private const float LeanSeconds = 0.45f;
    private const float SparkSeconds = 0.3f;
    private const float PullSecondsPerSquare = 0.17f;

    public static IEnumerator MoveTo(this Fighter fighter, Point destination, float seconds) =>
        fighter.animCtx.MoveSmoothly(fighter, destination, seconds);

    /// <summary>Lets a fighter that was put on a square meet what is there: hazard, pit, teleporter.</summary>
    public static IEnumerator Arrive(this Fighter fighter, Fighter? pusher = null) =>
        fighter.game.OnFighterMoved(fighter, shouldTeleport: true, pusher, preventHazardDamage: false);

    /// <summary>Leans and draws back, away from the aim.</summary>
    public static IEnumerator WindUp(this Fighter fighter, Point aim)
    {
        fighter.TipBackwards();
        yield return fighter.MoveTo(fighter.pos - aim.normalized * WindupDistance, WindupSeconds);
    }

    /// <summary>Winds up, reaches for a neighbouring square, runs the contact there and steps back.</summary>
    public static IEnumerator Lunge(
        this Fighter fighter,
        Coords square,
        IEnumerator contact,
        IEnumerator? windup = null,
        float reachSeconds = LungeSeconds,
        float returnSeconds = LungeSeconds)
    {
        var start = fighter.pos;
        var aim = Fighter.StandingPoint(square) - start;
        fighter.virtualActor.ForwardInSortingOrder();
        fighter.virtualActor.Face(Fighter.StandingPoint(square));
        yield return windup ?? fighter.WindUp(aim);

        fighter.TipForwards();
        yield return fighter.MoveTo(fighter.pos + aim * LungeReach, reachSeconds);
        yield return contact;

        fighter.ResetRotation();
        yield return fighter.MoveTo(start, returnSeconds);
        fighter.virtualActor.BackwardInSortingOrder();
    }

    /// <summary>Winds up for a throw. It ends as the arm comes forward, which is when the object leaves.</summary>
    /// <remarks>A view that shows nothing has nothing to swing: its throws leave at once.</remarks>
    public static IEnumerator SwingArm(this Fighter fighter, Coords direction) =>
        fighter.virtualActor is InMemoryFighterVirtualActor ? Routine.Done : Swing(fighter, direction);

    private static IEnumerator Swing(Fighter fighter, Coords direction)
    {
        yield return fighter.virtualActor.AnimateThrowWindup(direction, 0);
        fighter.runCtx.Start(fighter.virtualActor.AnimateThrowFollowthrough(direction));
    }

    /// <summary>Leans back to gather a charge.</summary>
    public static IEnumerator LeanBack(this Fighter fighter)
    {
        fighter.TipBackwards();
        yield return fighter.runCtx.WaitSeconds(LeanSeconds);
    }

    /// <summary>A burst of sparks that makes the fighter tremble.</summary>
    public static IEnumerator Spark(this Fighter fighter, VFXType burst, Point at)
    {
        fighter.animCtx.PlayVFX(burst, at);
        fighter.Tremble(fighter.virtualActor);
        yield return fighter.runCtx.WaitSeconds(SparkSeconds);
    }

    public static void Tremble(this Fighter fighter, IMovable body) =>
        fighter.runCtx.Start(fighter.animCtx.ShakeObject(body, frames: 2, intensity: 0.06f));

    /// <summary>Tilts a fighter as if dragged by the feet along the step.</summary>
    public static void TipForPull(this Fighter fighter, Coords step)
    {
        if (fighter.virtualActor.IsFacingLeft() ? step.x > 0 : step.x < 0)
            fighter.TipForwards();
        else
            fighter.TipBackwards();
    }

    /// <summary>
    /// Drags a fighter square by square until something is in the way. Pits are crossed: only the square where it
    /// ends counts. The callback hears of each square, and the time to it, as the fighter sets off.
    /// </summary>
    public static IEnumerator GetPulled(
        this Fighter fighter, Coords step, int maxSquares, Action<Coords, float>? onStep = null)
    {
        fighter.virtualActor.EnableMovingParticles(step);
        for (var i = 0; i < maxSquares && !fighter.game.CollideAt(fighter.coords + step); i++)
        {
            var next = fighter.coords + step;
            onStep?.Invoke(next, PullSecondsPerSquare);
            yield return fighter.MoveTo(Fighter.StandingPoint(next), PullSecondsPerSquare);
        }

        fighter.virtualActor.DisableMovingParticles();
        fighter.ResetRotation();
    }
}
