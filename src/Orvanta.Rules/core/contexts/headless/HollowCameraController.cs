/*
 * Satisfies camera requests without a view: pans are already finished when returned, so routines
 * that wait for them go straight on, and shakes and knockbacks do nothing.
 */
namespace Orvanta.Abstract.Contexts.InMemory;

/// <summary>A camera with nothing to show.</summary>
public sealed class HollowCameraController : ICameraController
{
    public IEnumerator PanTilPointVisible(Point point) => Routine.Done;
    public IEnumerator PanTilPointsVisible(List<Coords> points) => Routine.Done;
    public IEnumerator PanTilPointsVisible(List<Point> points) => Routine.Done;
    public IEnumerator PanTilPointsVisible(Coords first, Coords second) => Routine.Done;
    public IEnumerator PanTilPointIsCentered(Point point) => Routine.Done;
    public void Shake(float time, float intensity) { }
    public void Knockback(Point targetDelta) { }
}
