namespace Orvanta.Logic.Settings;

/// <summary>The colours that stand for the two sides.</summary>
public sealed record GameSettings(Color blueTeamColor, Color redTeamColor)
{
    public static GameSettings Default { get; } = new(Color.FromHex("4AA8F4"), Color.FromHex("E83C38"));
}
