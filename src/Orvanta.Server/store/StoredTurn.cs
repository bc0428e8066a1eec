namespace Orvanta.Server;

/// <summary>A turn that the server has played and accepted. Only a side's first has a team.</summary>
internal sealed record StoredTurn(ChosenTeam? Team, List<Choice> Choices, PackedState After);
