namespace Orvanta.AI;

/// <summary>Does anything at all, without a look at the scores.</summary>
public sealed class RandomMovesAI(Game match, Randy source) : AIManager(match, source)
{
    public override PotentialAction? Choose(List<PotentialAction> candidates) => ChooseAtRandom(candidates);
}
