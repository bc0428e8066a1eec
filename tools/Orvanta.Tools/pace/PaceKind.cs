namespace Orvanta.Tools.Pace;

/// <summary>What the screen was busy with while a computer turn went by.</summary>
public enum PaceKind
{
    /// <summary>The pauses of the turn cycle, of the computer player and of its showing a fighter.</summary>
    SetWaits,
    CameraPans,
    Walks,
    Attacks,
    Effects,
    Banner,
    Other,
}
