namespace Orvanta.Logic.VFX.Shock;

/// <summary>Bolts from a centre outward.</summary>
public sealed class ShockedBurst() : WanderingBolt(noiseFactor: 0.1f)
{
    protected override Vector3 PickStart() => Position;
}
