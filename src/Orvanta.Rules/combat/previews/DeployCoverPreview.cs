/*
 * Scores new cover at twice the enemies less own fighters beside it: two enemies and one ally give
 * 2.
 */
using Orvanta.Preview.PreviewActions;

namespace Orvanta.Preview.PreviewOutcomes;

/// <summary>New cover lands on a square.</summary>
public sealed class DeployCoverPreview(Game match, Coords coords) : PreviewOutcome(match), IPreviewAction
{
    public readonly Coords coords = coords;

    protected override int CalculateScore(Player player) => 2 * EnemyBalanceBeside(coords, player);
}
