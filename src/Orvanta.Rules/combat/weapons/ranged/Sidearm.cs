namespace Orvanta.Weapons.ProjectileWeapons;

/// <summary>A short pistol that fires only along the diagonals.</summary>
public sealed class Sidearm : Pistol
{
    public const int SidearmDamage = 2;
    public const int SidearmRange = 3;

    public Sidearm(Fighter user) : base(user, icon: 220, SidearmDamage, SidearmRange, DirectionsType.DiagonalOnly) =>
        StraightLineOnly = true;
}
