/*
 * Scores a cooldown by ownership alone: -1 when the scoring player owns the fighter, 1 otherwise,
 * whichever ability it is.
 */
using Orvanta.Preview.PreviewActions;

namespace Orvanta.Preview.PreviewOutcomes;

/// <summary>An ability goes on cooldown.</summary>
public sealed class CooldownPreview(Game match, Fighter fighter, OVAbility ability)
    : PreviewOutcome(match), IPreviewAction
{
    public readonly Fighter fighter = fighter;
    public readonly OVAbility ability = ability;

    protected override int CalculateScore(Player player) => fighter.Owner == player ? -1 : 1;
}
