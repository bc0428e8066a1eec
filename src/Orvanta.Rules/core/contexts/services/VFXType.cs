namespace Orvanta.Abstract.Contexts.Interfaces;

/// <summary>The effects that play at a point of the board.</summary>
public enum VFXType
{
    BazookaExplosion = 0,
    DeployCoverLandEffect = 1,
    SummonMinionLandEffect = 2,
    ShieldBlue = 3,
    ShieldRed = 4,
    ReflectProjectiles = 5,
    Regeneration = 6,
    ReadyAttack = 7,
    ResetOnKill = 8,
    ShockBurstEffect = 9,
    ShockBurstEffectPurple = 10,
    ShockSquareEffect = 11,
}
