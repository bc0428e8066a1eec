namespace Orvanta.Abilities.ActiveAbilities;

/// <summary>Sends the user along a straight line. Only the square where it ends can hurt it.</summary>
public abstract class RunSomewhere(Fighter user, int icon, int displayRange = 0)
    : AbstractAbility(user, icon, cooldown: 1, displayRange: displayRange)
{
    /// <summary>Winds up and springs forward.</summary>
    protected IEnumerator SetOff(Target target)
    {
        virtualActor.ForwardInSortingOrder();
        yield return actor.WindUp(target.coords.ToPoint() - actor.coords.ToPoint());
        actor.TipForwards();
        soundCtx.PlayOneShot(Sound.Charge);
    }

    protected IEnumerator RunTo(Coords square) => actor.MoveTo(Fighter.StandingPoint(square), seconds: 0.14f);

    /// <summary>Stands up straight and meets whatever lies on the square.</summary>
    protected IEnumerator Halt()
    {
        actor.ResetRotation();
        virtualActor.BackwardInSortingOrder();
        yield return actor.Arrive();
    }
}
