namespace Orvanta.Abstract.Providers.Interfaces;

/// <summary>The things that are thrown, sprayed or shoved across the board.</summary>
public enum MovablePropType
{
    AcidProjectile = 0,
    AcidRainFX = 1,
    Hook = 2,
    OilProjectile = 3,
    ShieldBotBlue = 4,
    ShieldBotRed = 5,
    ShovedCover = 6,
    ThrownAcidBubble = 7,
    ThrownDeployableCover = 8,
    ThrownElectricGrenade = 9,
    ThrownLandMine = 10,
    ThrownOilBarrel = 11,
    ThrownSmokeGrenade = 12,
    WaterProjectile = 13,
}
