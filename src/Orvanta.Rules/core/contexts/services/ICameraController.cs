namespace Orvanta.Abstract.Contexts.Interfaces;

/// <summary>Keeps the action on screen.</summary>
public interface ICameraController
{
    IEnumerator PanTilPointVisible(Point point);
    IEnumerator PanTilPointsVisible(List<Coords> points);
    IEnumerator PanTilPointsVisible(List<Point> points);

    /// <summary>Two squares, as most actions have: one who acts and one it acts on.</summary>
    IEnumerator PanTilPointsVisible(Coords first, Coords second) => PanTilPointsVisible([first, second]);

    IEnumerator PanTilPointIsCentered(Point point);
    void Shake(float time, float intensity);

    /// <summary>Nudges the camera for a shot that travels along <paramref name="targetDelta"/>.</summary>
    void Knockback(Point targetDelta);
}
