namespace Orvanta.Abstract.VirtualActors.Interfaces;

/// <summary>Where on a fighter an effect is attached.</summary>
public enum FighterVFXLocation
{
    Muzzle = 0,
    Ground = 1,
}
