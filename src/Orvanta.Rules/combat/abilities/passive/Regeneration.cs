/*
 * Heals the fighter by a fixed amount as its own side's turn starts, with waits that leave time to
 * see the health bar and the effect.
 */
namespace Orvanta.Abilities.PassiveAbilities;

/// <summary>The fighter heals at the start of its side's turns.</summary>
public sealed class Regeneration(Fighter user) : PassiveAbility(user, icon: 45)
{
    public const int HealPerTurn = 2;

    public override int GetDamage() => HealPerTurn;

    public override IEnumerator StartOfTurn()
    {
        // The hook also runs on the enemy's turns. At full health the camera move and the waits
        // are skipped too.
        if (!actor.Owner.IsTurn || actor.CurrHealth >= actor.MaxHealth)
            yield break;

        var position = actor.pos;
        yield return camera.PanTilPointVisible(position);
        actor.ShowHealthBar();
        yield return runCtx.WaitSeconds(0.4f);

        actor.SetHealth(actor.CurrHealth + HealPerTurn);
        animCtx.PlayVFX(VFXType.Regeneration, position);
        yield return runCtx.WaitSeconds(0.85f);

        actor.HideHealthBar();
        // The cheat drops only this last pause.
        if (!game.CheatEnabled(Cheat.FastPassives))
            yield return runCtx.WaitSeconds(PassiveAbilityPause);
    }
}
