namespace Orvanta.Maps;

/// <summary>The backdrop behind the board.</summary>
public enum MapBackground
{
    NovaBlue = 0,
    NovaRed = 1,
    NovaYellow = 2,
    PlanetBlue = 3,
    PlanetRed = 4,
    PlanetYellow = 5,
}
