namespace Orvanta.Weapons.ProjectileWeapons;

/// <summary>A shorter rifle that fires in all eight directions.</summary>
public sealed class DiagonalRifle : Rifle
{
    public const int DiagonalRifleDamage = 3;
    public const int DiagonalRifleRange = 4;

    public DiagonalRifle(Fighter user)
        : base(user, DiagonalRifleDamage, DiagonalRifleRange, DirectionsType.OrthoAndDiagonal)
    {
        spriteIdx = 117;
        StraightLineOnly = true;
    }
}
