/*
 * Plays one leap as a coroutine: jump to the target square, strike the block around it, pause,
 * then move back to the start. TempDisableMovementPreviews, leapOrigin and the sorting order are
 * changed before the jump and restored only after the return, so the routine has to run to its
 * end.
 */
using Orvanta.Abilities.AbilityTargeters;
using Orvanta.Abilities.AbilityTargeters.OrthoDirections;

namespace Orvanta.Weapons;

/// <summary>A leap that hits every enemy and all cover in the three by three block where it lands.</summary>
public sealed class SmashAttack(Fighter user)
    : Weapon(user, icon: 139, new SmashAttackTargeter(user, 1, SmashRange), SmashDamage, SmashRange)
{
    public const int SmashRange = 2;
    public const int SmashDamage = 2;

    private static readonly Coords[] hitArea =
    [
        Coords.zero, Coords.up, Coords.right, Coords.left, Coords.down,
        Coords.upRight, Coords.downRight, Coords.upLeft, Coords.downLeft,
    ];

    public override IEnumerator Attack(Target target)
    {
        // The attacker ends where it began, so a preview shows no move.
        actor.TempDisableMovementPreviews = true;
        actor.leapOrigin = actor.coords;
        virtualActor.ForwardInSortingOrder();
        // Taken before the leap, so that MoveTo can bring the fighter back to the same point.
        var start = actor.pos;
        var landing = Fighter.StandingPoint(target.coords);
        virtualActor.Face(landing);
        yield return animCtx.MoveParabolic(actor, landing, numSteps: 16, gravity: 2);

        soundCtx.PlayOneShot(Sound.SmashAttack);
        virtualActor.PlayVFX(FighterVFXLocation.Ground, FighterVFXType.SmashImpactParticleSystem);
        // Victims are gathered before any damage is dealt, so what the blow changes cannot alter
        // who is hit. The Contains test keeps a victim found on several squares from being hit
        // more than once.
        var victims = new List<IDamageable>();
        foreach (var offset in hitArea)
        {
            if (actor.AttackableAt(target.coords + offset) is { } victim && !victims.Contains(victim))
                victims.Add(victim);
        }

        game.map.DamageCoverAround(target.coords, hitArea, 1, actor.pos, actor);
        foreach (var victim in victims)
            yield return DealDamage(victim);
        camera.Shake(time: 0.4f, CameraConstants.DefaultShakeIntensity);
        yield return runCtx.WaitSeconds(0.5f);

        yield return actor.MoveTo(start, seconds: 0.16f);
        virtualActor.BackwardInSortingOrder();
        actor.TempDisableMovementPreviews = false;
        actor.leapOrigin = null;
    }
}
