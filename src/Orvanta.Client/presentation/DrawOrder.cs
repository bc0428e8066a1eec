namespace Orvanta;

/// <summary>What lies over what within each of the <see cref="Layers"/>; higher is in front.</summary>
public static class DrawOrder
{
    // Layers.Backdrop
    public const int Sky = 0;
    public const int DistantStructures = 1;

    // Layers.Floor
    public const int Floor = 0;
    public const int Wall = 1;

    // Layers.FloorDecor. The under-decoration carries each wall's real look, so it lies over the wall.
    public const int UnderDecor = 0;
    public const int BlastMark = 1;
    public const int Teleporter = 2;
    public const int TeleporterLight = 3;

    // Layers.Hazards
    public const int Liquid = 0;
    public const int Mine = 1;

    // Layers.ObstaclesCharacters. What shares the fighters' order is sorted among them by its row.
    // Cover and nexuses can be targets, so the marks on squares lie over them.
    public const int Cover = -20;
    public const int CoverCracks = -19;
    public const int Nexus = -15;
    public const int NexusOverlay = -14;
    public const int Highlight = -10;
    public const int RangeArm = -9;
    public const int SelectionCursor = -8;
    public const int Fire = -1;
    public const int Fighter = 0;
    public const int FighterMarker = 5;
    public const int Projectile = 10;
    public const int Smoke = 15;

    // Layers.Previews
    public const int PreviewLine = 0;
    public const int Crosshair = 3;
    public const int PreviewIcon = 5;
    public const int ConfirmCursor = 11;

    // Layers.Interface
    public const int Healthbar = 0;
    public const int TutorialArrow = 10;
}
