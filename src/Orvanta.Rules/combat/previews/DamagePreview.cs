/*
 * Weighs damage by who owns the target, adding a kill bonus once the amount reaches its effective
 * HP.
 */
using Orvanta.Preview.PreviewActions;

namespace Orvanta.Preview.PreviewOutcomes;

/// <summary>The damage that a fighter or a nexus takes over the whole choice; negative for a heal.</summary>
public sealed class DamagePreview(Game match, int amount, IDamageable target) : PreviewOutcome(match), IPreviewAction
{
    private const int EnemyDamageWeight = 8;

    public readonly int amount = amount;
    public readonly IDamageable target = target;

    public override bool Equals(object? obj) =>
        obj is DamagePreview other && amount == other.amount && target.Equals(other.target);

    public override int GetHashCode() => (amount * 397) ^ target.GetHashCode();

    protected override int CalculateScore(Player player)
    {
        // Zero would otherwise count as a kill on a target with no effective HP left.
        if (amount == 0)
            return 0;

        var bonus = amount >= target.GetEffectiveHP() ? KillBonus : 0;
        // A non-lethal 7 scores -15 on the player's own target, as -7 / 2 truncates to -3, and 280
        // on an enemy's.
        return target.GetOwner() == player
            ? -amount / 2 * DamageMultiplier - bonus
            : EnemyDamageWeight * amount * DamageMultiplier + bonus;
    }
}
