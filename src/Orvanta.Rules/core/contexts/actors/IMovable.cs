namespace Orvanta.Abstract.VirtualActors.Interfaces;

/// <summary>Something with a position in world units, a tilt in degrees and a scale.</summary>
public interface IMovable
{
    Point GetPosition();
    void SetPosition(Point p);
    float GetRotation();
    void SetRotation(float q);
    Point GetScale();
    void SetScale(Point scale);
    void Destroy();
}
