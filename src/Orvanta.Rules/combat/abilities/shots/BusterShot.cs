/*
 * Supplies the impact of a projectile that ShootSomething.Execute launches. Impact deals 1 damage
 * to whatever is attackable on the square, or else 2 to cover there, and passes on src, which
 * Execute sets before the shot flies.
 */
using Orvanta.Abilities.AbilityTargeters;
using Orvanta.Abilities.AbilityTargeters.OrthoDirections;
using Orvanta.Weapons.ProjectileWeapons;

namespace Orvanta.Abilities.ActiveAbilities;

/// <summary>A shot that pierces its whole line, hurting each enemy and destroying each piece of cover.</summary>
public sealed class BusterShot(Fighter user)
    : ShootSomething(user, icon: 94, MaxRange, ProjectileType.BusterShot, pierces: true)
{
    public const int Damage = 1;
    public const int MaxRange = 4;

    private const int CoverDamage = 2;

    public override int GetDamage() => Damage;

    protected override AbilityTargeter GetTargeter() => new BusterShotTargeter(actor, 1, MaxRange);

    protected override IEnumerator Impact(Coords square)
    {
        camera.Shake(time: 0.15f, CameraConstants.DefaultShakeIntensity);
        var victim = actor.AttackableAt(square);
        // Settled before any damage is done, so that the hit sound below still plays when the shot
        // has just destroyed the cover. A victim comes first: with one on the square, the terrain
        // is not even looked at.
        var hitsCover = victim is null && game.map.GetTerrainType(square) == TerrainType.Cover;
        if (victim is not null)
            yield return victim.DealDamage(Damage, actor);
        else if (hitsCover)
            game.map.DamageCover(square, CoverDamage, src, actor);

        if (victim is not null || hitsCover)
            soundCtx.PlayOneShot(Sound.BusterShotHit, pitch: game.randy.Next(0.8f, 1.2f));
        yield return runCtx.WaitSeconds(0.2f);
    }
}
