namespace Orvanta.Characters;

/// <summary>Arithmetic on the colours of the sides.</summary>
public static class ColorUtils
{
    public static TeamColor OppositeColor(TeamColor color) => color == TeamColor.Blue ? TeamColor.Red : TeamColor.Blue;
}
