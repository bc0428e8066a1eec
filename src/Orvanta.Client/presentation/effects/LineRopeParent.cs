/*
 * Collects the LineRope components of the hook's children once, at construction, and passes each
 * setting on to them all; ropes added to the hook later are not reached.
 */
namespace Orvanta.Logic.VFX;

/// <summary>All the ropes of one hook.</summary>
public sealed class LineRopeParent(SceneObject hook)
{
    private readonly List<LineRope> ropes = [.. hook.Children.SelectMany(child => child.Components.OfType<LineRope>())];

    public void SetAttachmentTransform(SceneObject holder) => ropes.ForEach(rope => rope.dst = holder);

    public void setWavy(bool wavy) => ropes.ForEach(rope => rope.wavy = wavy);

    public void setAmplitude(float amplitude) => ropes.ForEach(rope => rope.amplitude = amplitude);
}
