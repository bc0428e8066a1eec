using Orvanta.Abilities.AbilityTargeters;
using Orvanta.Abilities.AbilityTargeters.OrthoDirections;
using Orvanta.Weapons.ProjectileWeapons;

namespace Orvanta.Abilities.ActiveAbilities;

/// <summary>A rocket that explodes where it stops.</summary>
public sealed class Bazooka(Fighter user)
    : ShootSomething(user, icon: 115, Range, ProjectileType.Bazooka, pierces: false)
{
    private const int Range = 5;
    private const int ExplosionDamage = 2;

    private static readonly Coords[] Blast = [.. Coords.AllDirections, Coords.zero];

    /// <summary>
    /// Destroys the cover of a three by three block, hurts friend and foe in it and lights the oil beside its
    /// centre. Land mines explode the same way.
    /// </summary>
    public static IEnumerator DoExplosion(Game game, Fighter triggerer, Coords square)
    {
        var center = square.ToPoint();
        game.soundCtx.PlayOneShot(Sound.BazookaExplosion);
        game.camera.Shake(time: 0.5f, CameraConstants.DefaultShakeIntensity);
        game.animCtx.PlayVFX(VFXType.BazookaExplosion, center);

        // The oil around catches fire before the blast lands, as it does at once on a copy of the match: a fighter
        // that dies in the burning pool dies by the hand of whoever poured the oil.
        var lit = false;
        game.StartConsequence(Ignite());
        if (!lit && HasFuelAround(game, square))
            yield return game.runCtx.WaitUntil(() => lit);

        var damageables = game.AllDamageables();
        var victims = new List<IDamageable>();
        foreach (var offset in Blast)
        {
            if (damageables.TryGetValue(square + offset, out var victim) && !victims.Contains(victim))
                victims.Add(victim);
        }

        game.map.DamageCoverAround(square, Blast, ExplosionDamage, center, triggerer);
        foreach (var victim in victims)
            yield return victim.DealDamage(ExplosionDamage, triggerer);
        yield return game.runCtx.WaitOneFrame();

        IEnumerator Ignite()
        {
            yield return Hazard.CheckIgniteFireAround(triggerer, square);
            lit = true;
        }
    }

    public override int GetDamage() => ExplosionDamage;

    // Where nothing beside the blast can burn or steam, the fire has nothing to change before the blast.
    private static bool HasFuelAround(Game game, Coords square) => Coords.OrthogonalDirections.Any(direction =>
        game.TryGetHazard(square + direction, out var hazard) && (hazard.flammable || hazard.steamable));

    protected override AbilityTargeter GetTargeter() =>
        new ProjectileTargeter(actor, Range, hitsHalfWalls: true, DirectionsType.OrthoOnly);

    protected override IEnumerator Impact(Coords square) => DoExplosion(game, actor, square);
}
