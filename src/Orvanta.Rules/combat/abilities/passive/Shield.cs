namespace Orvanta.Abilities.PassiveAbilities;

/// <summary>Raises a shield at the start of any turn. Its cooldown starts when the shield breaks.</summary>
public sealed class Shield(Fighter user) : PassiveAbility(user, icon: 45, cooldown: 1)
{
    public const int ShieldStrength = 2;

    public override IEnumerator StartOfTurn()
    {
        if (OnCooldown || actor.ShieldUp)
            yield break;

        soundCtx.PlayOneShot(Sound.ShieldUp);
        yield return PassiveAbilityEffect(ShieldEffectOf(actor), () =>
        {
            actor.SetMaxShield(ShieldStrength);
            actor.SetCurrShield(ShieldStrength);
        });
    }
}
