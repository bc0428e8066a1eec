namespace Orvanta.Weapons.ProjectileWeapons;

/// <summary>A slow bolt of thought that hits like a pistol.</summary>
public sealed class PsiBlast : ProjectileWeapon
{
    public PsiBlast(Fighter user)
        : base(user, icon: 225, damage: 2, range: 4, hitsHalfWalls: false, DirectionsType.OrthoOnly)
    {
        projectileType = ProjectileType.PsiBlast;
        sound = Sound.ElectricDischarge;
        UseMuzzleFlash = false;
        ProjectileSpeed = 0.15f;
    }
}
