using Orvanta.Preview.PreviewActions;

namespace Orvanta.Preview.PreviewOutcomes;

/// <summary>A piece of cover slides to the next square.</summary>
public sealed class ShoveCoverPreview(Game match, Coords srcCoords, Coords dstCoords)
    : PreviewOutcome(match), IPreviewAction
{
    public readonly Coords srcCoords = srcCoords;
    public readonly Coords dstCoords = dstCoords;

    protected override int CalculateScore(Player player) => 2;
}
