namespace Orvanta.Abstract.Contexts.Interfaces;

/// <summary>Numbers that the rules and the camera share.</summary>
public static class CameraConstants
{
    /// <summary>The intensity of the heavy shakes, such as an explosion's.</summary>
    public const float DefaultShakeIntensity = 0.13f;
}
