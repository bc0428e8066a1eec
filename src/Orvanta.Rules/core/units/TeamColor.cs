namespace Orvanta.Characters;

/// <summary>The colour that a side wears.</summary>
public enum TeamColor
{
    Blue = 0,
    Red = 1,
}
