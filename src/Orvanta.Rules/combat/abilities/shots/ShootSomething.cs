using Orvanta.Weapons.ProjectileWeapons;

namespace Orvanta.Abilities.ActiveAbilities;

/// <summary>Fires a projectile that cover does not let pass, with an impact of its own.</summary>
public abstract class ShootSomething(Fighter user, int icon, int range, ProjectileType look, bool pierces)
    : AbstractAbility(user, icon, cooldown: 1, displayRange: range)
{
    private readonly int _range = range;

    /// <summary>Where the latest shot was fired from.</summary>
    protected Point src { get; private set; }

    public override IEnumerator Execute(Target target)
    {
        src = actor.coords.ToPoint();
        var destination = target.coords.ToPoint();
        camera.Knockback(destination - src);
        virtualActor.PlayMuzzleFlash();

        var view = contextProvider.ProvideProjectileVirtualActor(look, src);
        var shot = new Projectile(view, actor, target.coords, _range, hitsHalfWalls: true, Impact, !pierces);
        soundCtx.PlayOneShot(Sound.RifleGunshot);
        yield return shot.Fly(destination);
    }

    protected abstract IEnumerator Impact(Coords square);
}
