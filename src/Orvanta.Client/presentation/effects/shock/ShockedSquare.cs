namespace Orvanta.Logic.VFX.Shock;

/// <summary>Bolts across an electrified square.</summary>
public sealed class ShockedSquare() : WanderingBolt(noiseFactor: 0.2f)
{
    protected override Vector3 PickStart() => PickOnCircle();
}
