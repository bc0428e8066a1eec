namespace Orvanta.Logic.VFX;

/// <summary>The red beam with which a fighter takes aim.</summary>
public sealed class Line : Component
{
    private static readonly Color Beam = new(1, 0, 0, 0.3f);
    private static ReusableTemplatesLine? _instance;

    public static ReusableTemplatesLine Instance =>
        _instance is { Exists: true } ? _instance : _instance = ReusableTemplatesLine.NewInstance();

    public required LineRenderer lr { get; init; }

    /// <summary>A thin bright line within the faint one, which alone would be lost on a dark floor.</summary>
    public LineRenderer? Core { get; init; }

    /// <summary>The caller switches the object off to give it back.</summary>
    public static SceneObject ShowLine(Point begin, Point end)
    {
        var line = Instance.Next();
        line.Show(begin, end);
        return line.SceneObject;
    }

    public void Show(Point begin, Point end)
    {
        lr.SetPoints(begin.ToVector3(), end.ToVector3());
        lr.Color = Beam;
        Core?.SetPoints(lr.Points);
    }
}
