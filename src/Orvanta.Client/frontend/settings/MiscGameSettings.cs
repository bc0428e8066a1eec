/*
 * Holds the scene's side colours, the defaults unless others are given, and answers with the blue
 * one for whatever is not Red.
 */
namespace Orvanta;

/// <summary>Hands the scene's <see cref="GameSettings"/> to the views.</summary>
public sealed class MiscGameSettings : SceneSingleton<MiscGameSettings>
{
    public GameSettings gameSettings { get; init; } = GameSettings.Default;

    public Color GetTeamColor(TeamColor teamColor) =>
        teamColor == TeamColor.Red ? gameSettings.redTeamColor : gameSettings.blueTeamColor;

    protected override bool LastOneWins => true;
}
