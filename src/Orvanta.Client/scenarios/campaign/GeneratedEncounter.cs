namespace Orvanta.Logic.ProcGen;

/// <summary>A group of enemies that start together.</summary>
public readonly record struct GeneratedEncounter(EnemyStartingDistance distance, params EnemyType[] enemies);
