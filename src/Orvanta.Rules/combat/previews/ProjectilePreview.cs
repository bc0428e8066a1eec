using Orvanta.Preview.PreviewActions;

namespace Orvanta.Preview.PreviewOutcomes;

/// <summary>The path of a projectile: its start, each point where it is reflected, and its end.</summary>
public sealed class ProjectilePreview(Game match, List<Point> points, bool hitAnyone)
    : PreviewOutcome(match), IPreviewAction
{
    private const int MissScore = -10;

    public readonly List<Point> points = points;
    public readonly bool hitAnyone = hitAnyone;

    public override bool Equals(object? obj) => obj is ProjectilePreview other && points == other.points;

    public override int GetHashCode() => points.GetHashCode();

    protected override int CalculateScore(Player player) => hitAnyone ? 0 : MissScore;
}
