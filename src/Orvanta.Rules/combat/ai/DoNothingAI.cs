namespace Orvanta.AI;

/// <summary>Chooses a team, then passes every turn.</summary>
public sealed class DoNothingAI(Game match, Randy source) : AIManager(match, source)
{
    public override IEnumerator TryTakeTurn() => Routine.Done;
}
