namespace Orvanta.Engine;

/// <summary>A component that rigid bodies bounce off.</summary>
internal interface IObstacle
{
    bool Overlaps(Rect area);
}
