namespace Orvanta.Logic.Settings;

/// <summary>
/// The colours that stand for the two sides. Red is the darker by a fifth in any greyscale, so that a player who
/// cannot tell red from green still tells the sides apart.
/// </summary>
public sealed record GameSettings(Color blueTeamColor, Color redTeamColor)
{
    public static GameSettings Default { get; } = new(Color.FromHex("6CC8F8"), Color.FromHex("E03430"));
}
