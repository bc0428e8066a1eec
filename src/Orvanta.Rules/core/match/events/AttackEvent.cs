/*
 * Plays a weapon attack: a living fighter faces its target, aims briefly, pays one action and runs
 * the weapon's routine.
 */
namespace Orvanta.Events;

/// <summary>A fighter spends an action on its weapon.</summary>
public sealed class AttackEvent(Game g, Fighter f, Target target) : AbstractEvent(g, f)
{
    private const float AimSeconds = 0.2f;

    protected override IEnumerator Execute()
    {
        if (self.IsDead)
            yield break;

        yield return camera.PanTilPointsVisible(self.coords, target.coords);
        virtualActor.Face(target.coords.ToPoint());
        yield return runCtx.WaitSeconds(AimSeconds);

        self.SetActionsLeft(self.ActionsLeft - 1);
        yield return self.AnimateRoutine(self.GetWeapon().Attack(target));
        // Comes after the attack's routine, so subscribers see its outcome; null while nothing has
        // subscribed.
        self.OnAttack?.Invoke();
    }
}
