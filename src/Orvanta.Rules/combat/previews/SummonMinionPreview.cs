namespace Orvanta.Preview.PreviewOutcomes;

/// <summary>A new fighter arrives. It is worth more near the enemy nexus and beside cover.</summary>
public sealed class SummonMinionPreview(Game match, Coords coords, FighterPrototype fighterPrototype)
    : PreviewOutcome(match)
{
    public readonly Coords coords = coords;
    public readonly FighterPrototype fighterPrototype = fighterPrototype;

    protected override int CalculateScore(Player player)
    {
        var distance = game.EnemiesOf(player)[0].nexus is { } nexus
            ? Coords.Distance(coords, nexus.CenterCoords)
            : float.PositiveInfinity;
        return CoverBeside(coords) + distance switch
        {
            <= 5 => 7,
            <= 10 => 5,
            _ => 3,
        };
    }
}
