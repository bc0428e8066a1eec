/*
 * Adds 0 to a chain's score for either side, so waking a fighter sways no choice by itself.
 */
using Orvanta.Preview.PreviewActions;

namespace Orvanta.Preview.PreviewOutcomes;

/// <summary>A sleeping fighter wakes.</summary>
public sealed class WakeUpPreview(Game match, Fighter self) : PreviewOutcome(match), IPreviewAction
{
    public readonly Fighter self = self;

    protected override int CalculateScore(Player player) => 0;
}
