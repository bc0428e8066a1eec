namespace Orvanta.Logic.VFX;

/// <summary>Lets the light on its object die away.</summary>
public sealed class DecayingLight : Component
{
    private const float LossPerSecond = 0.5f;

    protected override void OnUpdate() => Enabled = (Sibling<Light>().Intensity -= LossPerSecond * Time.Delta) > 0;
}
