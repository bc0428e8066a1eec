/*
 * Base for the views that need a position; rotation and scale keep fixed values whatever is set,
 * and Destroy leaves the position readable.
 */
namespace Orvanta.Abstract.VirtualActors.InMemory;

/// <summary>A prop that keeps only its position.</summary>
public class InMemoryMovable(Point loc) : IMovable
{
    private Point _loc = loc;

    public Point GetPosition() => _loc;
    public virtual void SetPosition(Point p) => _loc = p;
    public float GetRotation() => 0;
    public void SetRotation(float q) { }
    public Point GetScale() => Point.one;
    public void SetScale(Point scale) { }
    public void Destroy() { }
}
