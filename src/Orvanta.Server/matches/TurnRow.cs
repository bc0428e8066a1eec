namespace Orvanta.Server;

/// <summary>A <see cref="StoredTurn"/> in the form of its row, with its records as text.</summary>
internal sealed record TurnRow(string Team, string Choices, byte[] State);
