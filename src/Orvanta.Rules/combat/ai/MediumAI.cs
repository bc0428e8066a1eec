namespace Orvanta.AI;

/// <summary>Seven times in ten plays one of its ten best candidates, otherwise anything.</summary>
public sealed class MediumAI(Game match, Randy source) : AIManager(match, source)
{
    private const int SoundPicksInTen = 7;
    private const int ShortlistLength = 10;

    protected override PotentialAction ChooseFromSortedActions(
        List<List<PotentialAction>> groups, List<PotentialAction> all) =>
        random.RandomInList(random.Next(0, 10) < SoundPicksInTen
            ? groups.SelectMany(group => group).Take(ShortlistLength).ToList()
            : all);
}
