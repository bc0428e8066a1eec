namespace Orvanta.Hazards;

/// <summary>The kinds of hazard. Electricity never lies on the board: it only marks a running shock.</summary>
public enum HazardType
{
    Acid = 0,
    Oil = 1,
    Water = 2,
    Fire = 3,
    LandMine = 4,
    SmokeScreen = 5,
    AcidBubble = 6,
    Electricity = 7,
}
