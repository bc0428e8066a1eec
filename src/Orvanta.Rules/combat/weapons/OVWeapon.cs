namespace Orvanta.Weapons;

/// <summary>The weapons. Saved matches hold these numbers, so they never change.</summary>
public enum OVWeapon
{
    AcidPunch = 0,
    DiagonalRifle = 1,
    Forklift = 2,
    Machete = 3,
    Pistol = 4,
    PlasmaSword = 5,
    PsiBlast = 6,
    Rifle = 7,
    SavagePeck = 8,
    Shotgun = 9,
    Sidearm = 10,
    SmashAttack = 11,
    UnarmedAttack = 12,
}
