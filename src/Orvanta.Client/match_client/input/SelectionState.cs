namespace Orvanta.Logic.UI.InGame;

/// <summary>What a tap on the board is about.</summary>
public enum SelectionState
{
    Idle,
    Move,
    Attack,
    Ability,
    HelpAtCoords,
}
