namespace Orvanta.Engine;

/// <summary>The sorting layers of the world, from back to front.</summary>
public static class Layers
{
    public const int Backdrop = -6;
    public const int Floor = -5;
    public const int FloorDecor = -4;
    public const int Hazards = -3;

    /// <summary>Lights start here: they glow on the floor, and do not wash out what stands on it.</summary>
    public const int Lights = -2;

    public const int Highlights = -1;

    /// <summary>What stands on the floor. Sprites and tile maps start here.</summary>
    public const int ObstaclesCharacters = 0;

    public const int OverDecor = 1;

    /// <summary>Particles and lines start here.</summary>
    public const int Effects = 2;

    public const int Previews = 3;
    public const int Interface = 4;
}
