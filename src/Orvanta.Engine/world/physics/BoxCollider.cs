using System.Numerics;

namespace Orvanta.Engine;

/// <summary>An upright box around its object's position, solid while it is enabled.</summary>
public sealed class BoxCollider(float width = 1, float height = 1) : Component, IObstacle
{
    public Vector2 Size => new(width, height);
    public Rect Area => Rect.Around(Position.XY(), Size);

    bool IObstacle.Overlaps(Rect area) => !Area.Intersect(area).IsEmpty;
}
