namespace Orvanta.Engine;

/// <summary>Draws the particles that name it towards its object, and swallows them there.</summary>
public sealed class ForceField(float strength = 30) : Component
{
    /// <summary>The pull, in units a second squared.</summary>
    public float Strength => strength;

    /// <summary>The distance at which a particle has arrived.</summary>
    public const float Radius = 0.25f;
}
