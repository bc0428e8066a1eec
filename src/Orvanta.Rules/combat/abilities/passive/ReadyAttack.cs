namespace Orvanta.Abilities.PassiveAbilities;

/// <summary>An action left at the end of the turn is spent on the first enemy to come into range.</summary>
public sealed class ReadyAttack(Fighter user) : PassiveAbility(user, icon: 199)
{
    public override IEnumerator EndOfTurn()
    {
        if (actor.ActionsLeft <= 0)
            yield break;

        soundCtx.PlayOneShot(Sound.ReadyGun);
        yield return PassiveAbilityEffect(VFXType.ReadyAttack, () =>
        {
            actor.SetReadyAttack(true);
            game.FightersReadyAttack.Add(actor);
        });
    }
}
