/*
 * Heals an ally through Lunge, which runs Windup first and OnTouch once the user has reached out.
 * Both are virtual, so a subclass can change either and keep the approach and the return.
 */
using Orvanta.Abilities.AbilityTargeters;
using Orvanta.Abilities.AbilityTargeters.OrthoDirections;

namespace Orvanta.Abilities.ActiveAbilities;

/// <summary>Patches up a hurt ally on one of the eight neighbouring squares.</summary>
public class MedKit(Fighter user) : AbstractAbility(user, icon: 97, cooldown: 1)
{
    private const int HealAmount = 3;

    public override int GetDamage() => HealAmount;

    public override IEnumerator Execute(Target target) =>
        actor.Lunge(target.coords, OnTouch(target), Windup(target), reachSeconds: 0.45f, returnSeconds: 0.3f);

    protected override AbilityTargeter GetTargeter() =>
        new MedKitTargeter(actor, 1, 1, allowTargetFullHealthAllies: false);

    /// <summary>A medic reaches out gently, without drawing back.</summary>
    protected virtual IEnumerator Windup(Target target) => Routine.Done;

    protected virtual IEnumerator OnTouch(Target target)
    {
        soundCtx.PlayOneShot(Sound.Healing);
        // With nobody on the square only the sound is played, and the lunge still steps back.
        if (game.FighterAt(target.coords) is not { } patient)
            yield break;

        // HealTo sets a total, so the amount is added here, uncapped: a patient at 9 is passed 12.
        HealTo(patient, patient.CurrHealth + HealAmount);
        yield return runCtx.WaitSeconds(0.3f);
    }
}
