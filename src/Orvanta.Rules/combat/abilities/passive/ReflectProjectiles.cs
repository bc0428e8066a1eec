namespace Orvanta.Abilities.PassiveAbilities;

/// <summary>With an action left at the end of the turn, the fighter sends the next projectile back.</summary>
public sealed class ReflectProjectiles(Fighter user) : PassiveAbility(user, icon: 210)
{
    public override IEnumerator EndOfTurn()
    {
        if (actor.ActionsLeft <= 0)
            yield break;

        soundCtx.PlayOneShot(Sound.ReflectReady);
        yield return PassiveAbilityEffect(VFXType.ReflectProjectiles, () => actor.SetReflectProjectiles(true));
    }
}
