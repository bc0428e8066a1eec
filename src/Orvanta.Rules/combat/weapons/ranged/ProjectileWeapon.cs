using Orvanta.Abilities.AbilityTargeters.OrthoDirections;

namespace Orvanta.Weapons.ProjectileWeapons;

/// <summary>A weapon that fires a <see cref="Projectile"/> along a line.</summary>
public abstract class ProjectileWeapon : Weapon
{
    /// <summary>The range override that stands for the weapon's own range.</summary>
    protected const int OwnRange = -1;

    protected ProjectileWeapon(
        Fighter user, int icon, int damage, int range, bool hitsHalfWalls, DirectionsType directions)
        : base(user, icon, new ProjectileTargeter(user, range, hitsHalfWalls, directions), damage, range)
    {
        this.hitsHalfWalls = hitsHalfWalls;
        rangeIndicatorsDirectionsType = directions;
    }

    /// <summary>Its projectiles stop at cover instead of flying over it.</summary>
    public bool hitsHalfWalls { get; }

    public ProjectileType projectileType { get; protected init; }

    public Sound sound { get; protected init; } = Sound.PistolGunshot;

    public bool UseMuzzleFlash { get; protected init; } = true;

    public bool StraightLineOnly { get; protected init; }

    public float ProjectileSpeed { get; protected init; } = Projectile.DefaultSpeed;

    /// <summary>The heading of a vector, in degrees.</summary>
    public static float DeltaToAngle(Point delta) => (float)(Math.Atan2(delta.y, delta.x) * MoreMath.Rad2Deg);

    /// <summary>The unit vector of a heading in degrees.</summary>
    public static Point AngleToDelta(float angle)
    {
        var radians = angle * MoreMath.Deg2Rad;
        return new Point((float)Math.Cos(radians), (float)Math.Sin(radians), 0);
    }

    public override IEnumerator Attack(Target target)
    {
        yield return Shoot(target.coords, target.coords.ToPoint() - actor.coords.ToPoint());
        yield return runCtx.WaitSeconds(0.5f);
    }

    protected virtual IEnumerator Shoot(Coords target, Point delta)
    {
        var (projectile, destination) = OneShot(target, delta, OwnRange);
        yield return projectile.Fly(destination);
    }

    /// <summary>Pulls the trigger: the flash, the kick, the sound, and a projectile ready to fly.</summary>
    protected (Projectile Projectile, Point Destination) OneShot(Coords target, Point delta, int rangeOverride)
    {
        var source = actor.coords.ToPoint();
        if (UseMuzzleFlash && !actor.DisableMuzzleFlash)
            virtualActor.PlayMuzzleFlash();
        camera.Knockback(delta);

        var view = game.contextProvider.ProvideProjectileVirtualActor(projectileType, source);
        var range = rangeOverride == OwnRange ? Range : rangeOverride;
        var projectile = new Projectile(view, actor, target, range, hitsHalfWalls, null, stopsAtFirstImpact: true)
        {
            StraightLineOnly = StraightLineOnly,
            speed = ProjectileSpeed,
        };
        soundCtx.PlayOneShot(sound);
        return (projectile, source + delta);
    }
}
