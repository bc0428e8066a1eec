/*
 * Plays an ability: unless the fighter is dead, it brings both squares into view, turns toward the
 * target where the ability has one, pays, and runs the ability.
 */
namespace Orvanta.Events;

/// <summary>A fighter spends an action on an ability.</summary>
public sealed class AbilityEvent(Game g, Fighter f, AbstractAbility ability, Target target) : AbstractEvent(g, f)
{
    protected override IEnumerator Execute()
    {
        if (self.IsDead)
            yield break;

        yield return camera.PanTilPointsVisible(self.coords, target.coords);
        if (!ability.IsPassive && !ability.IsUntargeted)
            virtualActor.Face(target.coords.ToPoint());

        // Action and cooldown are charged before the ability's routine starts, so that routine
        // already sees them spent.
        self.SetActionsLeft(self.ActionsLeft - 1);
        ability.SetOnCooldown();
        yield return self.AnimateRoutine(ability.Execute(target));
    }
}
