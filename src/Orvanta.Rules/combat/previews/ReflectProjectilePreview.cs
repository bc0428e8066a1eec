using Orvanta.Preview.PreviewActions;

namespace Orvanta.Preview.PreviewOutcomes;

/// <summary>A fighter sends a projectile back to where it came from.</summary>
public sealed class ReflectProjectilePreview(Game match, Coords reflectorCoords, Coords shooterCoords)
    : PreviewOutcome(match), IPreviewAction
{
    public readonly Coords reflectorCoords = reflectorCoords;
    public readonly Coords shooterCoords = shooterCoords;

    protected override int CalculateScore(Player player) => 2 * EnemyBalanceAt(reflectorCoords, player);
}
