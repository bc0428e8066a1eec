namespace Orvanta.Engine;

/// <summary>The sorting layers of the world, from back to front.</summary>
public static class Layers
{
    public const int Backdrop = -5;
    public const int Floor = -4;
    public const int FloorDecor = -3;
    public const int Hazards = -2;
    public const int Highlights = -1;

    /// <summary>What stands on the floor. Sprites and tile maps start here.</summary>
    public const int ObstaclesCharacters = 0;

    public const int OverDecor = 1;

    /// <summary>Lights start here, and so brighten all of the above.</summary>
    public const int Lights = 2;

    /// <summary>Particles and lines start here.</summary>
    public const int Effects = 3;

    public const int Previews = 4;
    public const int Interface = 5;
}
