namespace Orvanta.Abilities;

/// <summary>The directions in which a weapon or an ability can be aimed.</summary>
public enum DirectionsType
{
    OrthoOnly = 0,
    DiagonalOnly = 1,
    OrthoAndDiagonal = 2,
}
