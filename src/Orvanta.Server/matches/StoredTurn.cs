namespace Orvanta.Server;

/// <summary>A turn that the server has played and accepted. Only a side's first has a team.</summary>
internal sealed record StoredTurn(ChosenTeam? Team, List<Choice> Choices, PackedState After)
{
    /// <summary>The turn as its row holds it, made before the writer is asked to store it.</summary>
    public TurnRow Row() => new(JsonSerializer.Serialize(Team), JsonSerializer.Serialize(Choices), After.Bytes);
}
