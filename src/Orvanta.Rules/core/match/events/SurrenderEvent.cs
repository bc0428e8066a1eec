namespace Orvanta.Events;

/// <summary>Ends a match whose winner a surrender has just decided.</summary>
public sealed class SurrenderEvent(Game game) : AbstractEvent(game, null)
{
    protected override IEnumerator Execute()
    {
        game.GameOver();
        yield break;
    }
}
