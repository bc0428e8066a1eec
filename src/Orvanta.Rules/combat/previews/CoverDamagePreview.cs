using Orvanta.Preview.PreviewActions;

namespace Orvanta.Preview.PreviewOutcomes;

/// <summary>The damage that one piece of cover takes. It is worth it only where an enemy hides.</summary>
public sealed class CoverDamagePreview(Game match, Coords coords, int amount) : PreviewOutcome(match), IPreviewAction
{
    private const int WastedScore = -10;

    public readonly Coords coords = coords;
    public readonly int amount = amount;

    protected override int CalculateScore(Player player) =>
        EnemyBalanceBeside(coords, player) * amount * DamageMultiplier is > 0 and var score ? score : WastedScore;
}
