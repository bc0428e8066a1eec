namespace Orvanta.Engine;

public enum PointerAction
{
    Move,
    Down,
    Up,

    /// <summary>The system took the pointer away: the press ends and means nothing.</summary>
    Cancel,
}
