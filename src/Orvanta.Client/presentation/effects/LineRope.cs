namespace Orvanta.Logic.VFX;

/// <summary>A rope between two objects: taut, or in a wave that flattens towards its far end.</summary>
public sealed class LineRope : Component
{
    private const int MostWavePoints = 200;
    private const float CloseEnough = 0.1f;

    public SceneObject? src { get; set; }
    public SceneObject? dst { get; set; }
    public required LineRenderer lineRenderer { get; init; }
    public bool wavy { get; set; }
    public float amplitude { get; set; }
    public float frequency { get; init; } = 1;

    /// <summary>The points of the wave in a length of pi.</summary>
    public float resolution { get; init; } = 10;

    // Late, so that the rope ends where the hook has been moved to in this frame.
    protected override void OnLateUpdate()
    {
        if (src is not { Exists: true } || dst is not { Exists: true })
            lineRenderer.Points.Clear();
        else
            lineRenderer.SetPoints(wavy ? Wave(src.Position, dst.Position) : [dst.Position, src.Position]);
    }

    private IEnumerable<Vector3> Wave(Vector3 from, Vector3 to)
    {
        var (angle, length) = ((to - from).ToAngle(), Vector3.Distance(from, to));
        var toGo = length;
        yield return from;
        for (var n = 0; n < MostWavePoints && toGo >= CloseEnough; n++)
        {
            var along = n * MathF.PI / resolution;
            var aside = amplitude * MathF.Sin(along * frequency) * Math.Min(toGo, 1);

            // The wave may step over its end, and must not run on beyond it.
            var point = along < length ? from + new Vector2(along, aside).Rotated(angle).WithZ() : to;
            toGo = Vector3.Distance(point, to);
            yield return point;
        }
    }
}
