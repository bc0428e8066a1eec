namespace Orvanta.AI;

/// <summary>Plays its best candidate almost every time.</summary>
public sealed class HardAI(Game match, Randy source) : AIManager(match, source);
