/*
 * Fires through ProjectileWeapon with hitsHalfWalls off. The longer constructor lets a subclass
 * supply its own icon, damage, range and directions.
 */
namespace Orvanta.Weapons.ProjectileWeapons;

/// <summary>A light gun of middling range.</summary>
public class Pistol(Fighter user, int icon, int damage, int range, DirectionsType directions)
    : ProjectileWeapon(user, icon, damage, range, hitsHalfWalls: false, directions)
{
    public const int PistolDamage = 2;
    public const int PistolRange = 4;

    public Pistol(Fighter user) : this(user, icon: 113, PistolDamage, PistolRange, DirectionsType.OrthoOnly)
    {
    }
}
