namespace Orvanta.Abstract.Contexts.Interfaces;

/// <summary>Keeps the action on screen.</summary>
public interface ICameraController
{
    IEnumerator PanTilPointVisible(Point point);
    IEnumerator PanTilPointsVisible(List<Coords> points);
    IEnumerator PanTilPointsVisible(List<Point> points);
    IEnumerator PanTilPointIsCentered(Point point);
    void Shake(float time, float intensity);

    /// <summary>Nudges the camera for a shot that travels along <paramref name="targetDelta"/>.</summary>
    void Knockback(Point targetDelta);
}
