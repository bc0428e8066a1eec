/*
 * Sets up a gun whose shots, damage and flight come from the base classes; the longer constructor
 * lets a variant replace the damage, range and directions.
 */
namespace Orvanta.Weapons.ProjectileWeapons;

/// <summary>The longest gun.</summary>
public class Rifle : ProjectileWeapon
{
    public const int RifleDamage = 3;
    public const int RifleRange = 6;

    public Rifle(Fighter user) : this(user, RifleDamage, RifleRange, DirectionsType.OrthoOnly)
    {
    }

    public Rifle(Fighter user, int damage, int range, DirectionsType directions)
        : base(user, icon: 111, damage, range, hitsHalfWalls: false, directions) => sound = Sound.RifleGunshot;
}
