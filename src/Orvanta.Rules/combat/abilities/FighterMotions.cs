namespace Orvanta.Abilities;

/// <summary>The movements that several weapons and abilities share.</summary>
internal static class FighterMotions
{
    private const float WindupDistance = 0.4f;
    private const float WindupTime = 0.13f;
    private const float LungeReach = 0.8f;
    private const float LungeTime = 0.07f;
    private const float LeanTime = 0.45f;
    private const float SparkTime = 0.3f;
    private const float PullTimePerSquare = 0.17f;

    public static IEnumerator MoveTo(this Fighter fighter, Point destination, float time) =>
        fighter.animCtx.MoveSmoothly(fighter, destination, time);

    /// <summary>The rules of the square on which an ability has put a fighter: hazard, pit, teleporter.</summary>
    public static IEnumerator Arrive(this Fighter fighter, Fighter? pusher = null) =>
        fighter.game.OnFighterMoved(fighter, true, pusher, false);

    /// <summary>Leans and draws back, away from the aim.</summary>
    public static IEnumerator WindUp(this Fighter fighter, Point aim)
    {
        fighter.TipBackwards();
        yield return fighter.MoveTo(fighter.pos - aim.normalized * WindupDistance, WindupTime);
    }

    /// <summary>Winds up, reaches for a neighbouring square, runs the contact there and steps back.</summary>
    public static IEnumerator Lunge(
        this Fighter fighter,
        Coords square,
        IEnumerator contact,
        IEnumerator? windup = null,
        float reachTime = LungeTime,
        float returnTime = LungeTime)
    {
        var start = fighter.pos;
        var aim = Fighter.StandingPoint(square) - start;
        fighter.virtualActor.ForwardInSortingOrder();
        fighter.virtualActor.Face(Fighter.StandingPoint(square));
        yield return windup ?? fighter.WindUp(aim);

        fighter.TipForwards();
        yield return fighter.MoveTo(fighter.pos + aim * LungeReach, reachTime);
        yield return contact;

        fighter.ResetRotation();
        yield return fighter.MoveTo(start, returnTime);
        fighter.virtualActor.BackwardInSortingOrder();
    }

    /// <summary>Winds up for a throw. It ends as the arm comes forward, which is when the object leaves.</summary>
    public static IEnumerator SwingArm(this Fighter fighter, Coords direction)
    {
        yield return fighter.virtualActor.AnimateThrowWindup(direction, 0);
        fighter.runCtx.Start(fighter.virtualActor.AnimateThrowFollowthrough(direction));
    }

    /// <summary>Leans back to gather a charge.</summary>
    public static IEnumerator LeanBack(this Fighter fighter)
    {
        fighter.TipBackwards();
        yield return fighter.runCtx.WaitSeconds(LeanTime);
    }

    /// <summary>A burst of sparks that makes the fighter tremble.</summary>
    public static IEnumerator Spark(this Fighter fighter, VFXType burst, Point at)
    {
        fighter.animCtx.PlayVFX(burst, at);
        fighter.Tremble(fighter.virtualActor);
        yield return fighter.runCtx.WaitSeconds(SparkTime);
    }

    public static void Tremble(this Fighter fighter, IMovable body) =>
        fighter.runCtx.Start(fighter.animCtx.ShakeObject(body, 2, 0.06f));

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
            onStep?.Invoke(next, PullTimePerSquare);
            yield return fighter.MoveTo(Fighter.StandingPoint(next), PullTimePerSquare);
        }

        fighter.virtualActor.DisableMovingParticles();
        fighter.ResetRotation();
    }
}
