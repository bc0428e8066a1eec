namespace Orvanta.Weapons.ProjectileWeapons;

/// <summary>The look of a projectile.</summary>
public enum ProjectileType
{
    Regular = 0,
    Bazooka = 1,
    BusterShot = 2,
    PsiBlast = 3,
}
