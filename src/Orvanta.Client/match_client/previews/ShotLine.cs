/*
 * Takes the next line from a pool, made on first use and again once its object has gone, and runs
 * it through the given points. The list needs at least one point, as the object is placed on the
 * last.
 */
namespace Orvanta.Logic.Previews;

/// <summary>The way that a projectile would take. The object stands where it would end.</summary>
public sealed class ShotLine : Component
{
    private static ReusableTemplatesShotLine? _instance;

    public static ReusableTemplatesShotLine Instance =>
        _instance is { Exists: true } ? _instance : _instance = ReusableTemplatesShotLine.NewInstance();

    private LineRenderer lr => Sibling<LineRenderer>();

    public static SceneObject Show(List<Point> points)
    {
        var line = Instance.Next();
        line.ShowLine(points);
        return line.SceneObject;
    }

    public void ShowLine(List<Point> points)
    {
        Position = points[^1].ToVector3();
        lr.SetPoints(points.Select(point => point.ToVector3()));
    }
}
