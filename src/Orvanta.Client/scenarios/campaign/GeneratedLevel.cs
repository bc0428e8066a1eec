namespace Orvanta.Logic.ProcGen;

/// <summary>One way to play a campaign level: how it is won, and who waits there.</summary>
public readonly record struct GeneratedLevel(
    bool useNexi, WinCondition winCondition, bool EnemiesStartAsleep, GeneratedEncounter[] Encounters);
