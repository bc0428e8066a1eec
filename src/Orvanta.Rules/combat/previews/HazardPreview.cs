using Orvanta.Preview.PreviewActions;

namespace Orvanta.Preview.PreviewOutcomes;

/// <summary>A hazard appears on a square, or a shock runs through it.</summary>
public sealed class HazardPreview(Game match, Coords coords, HazardType type) : PreviewOutcome(match), IPreviewAction
{
    public readonly HazardType type = type;
    public readonly Coords coords = coords;

    protected override int CalculateScore(Player player) => 2 * EnemyBalanceAt(coords, player);
}
