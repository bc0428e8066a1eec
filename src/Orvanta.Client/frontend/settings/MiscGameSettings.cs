namespace Orvanta;

/// <summary>Hands the scene's <see cref="GameSettings"/> to the views.</summary>
public sealed class MiscGameSettings : Component
{
    /// <summary>The one that woke last.</summary>
    public static MiscGameSettings Instance { get; private set; } = new();

    public GameSettings gameSettings { get; init; } = GameSettings.Default;

    public Color GetTeamColor(TeamColor teamColor) =>
        teamColor == TeamColor.Red ? gameSettings.redTeamColor : gameSettings.blueTeamColor;

    protected override void OnWake() => Instance = this;
}
