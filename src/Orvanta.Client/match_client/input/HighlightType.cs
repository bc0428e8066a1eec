namespace Orvanta.Logic.UI.InGame;

/// <summary>The mark that a square of the board gets.</summary>
public enum HighlightType
{
    Red,
    RedAnimated,
    Grey,
    GreyAnimated,
    Green,
    Yellow,
    Crosshair,
    White,
}
