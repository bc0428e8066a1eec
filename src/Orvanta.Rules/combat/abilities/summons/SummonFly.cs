/*
 * Summon runs after SummonSomething.Execute has dealt with the health cost and found the user
 * alive. It plays the sparks and the arc first, then adds the fly and waits for its Arrive.
 */
namespace Orvanta.Abilities.ActiveAbilities;

/// <summary>Conjures a fly in a flash of sparks.</summary>
public sealed class SummonFly(Fighter user) : SummonSomething(user, icon: 227)
{
    private const float Pause = 0.3f;

    protected override IEnumerator Summon(Coords square)
    {
        yield return actor.LeanBack();
        var sparkPoint = actor.pos;
        yield return actor.Spark(VFXType.ShockBurstEffectPurple, sparkPoint);
        animCtx.PlayElectricArcEffect(sparkPoint, square.ToPoint(), purple: true);
        soundCtx.PlayOneShot(Sound.ElectricSparks);
        yield return runCtx.WaitSeconds(Pause);

        var fly = Spawn(FighterPrototype.CritterFly);
        // Spawn puts the fly on the user's own square, so it is moved before the effects below
        // read fly.pos.
        fly.SetPosition(square.ToPoint());
        animCtx.PlayVFX(VFXType.SummonMinionLandEffect, fly.pos);
        animCtx.PlayVFX(VFXType.ShockBurstEffectPurple, fly.pos);
        soundCtx.PlayOneShot(Sound.ElectricDischarge);
        yield return fly.Arrive();

        yield return runCtx.WaitSeconds(Pause);
        actor.ResetRotation();
    }
}
