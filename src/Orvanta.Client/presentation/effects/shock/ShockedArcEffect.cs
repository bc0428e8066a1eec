namespace Orvanta.Logic.VFX.Shock;

/// <summary>A bundle of arcs between the same two points.</summary>
public sealed class ShockedArcEffect : Component
{
    private List<ShockedArc> children = [];

    public void SetPoints(Vector3 start, Vector3 end) => children.ForEach(arc => (arc.start, arc.end) = (start, end));

    protected override void OnWake() =>
        children = [.. SceneObject.Children.SelectMany(child => child.Components.OfType<ShockedArc>())];
}
