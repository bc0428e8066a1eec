namespace Orvanta;

/// <summary>Writes the game's version on its label.</summary>
public sealed class VersionText : Component
{
    protected override void OnWake() => ((Label)SceneObject).Text = $"Orvanta v{GameVersion.VersionStr}";
}
