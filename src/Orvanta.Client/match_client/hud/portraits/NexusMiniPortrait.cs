/*
 * Ties a portrait to a nexus on the board: SetNexus copies and links its healthbar and takes its
 * sprites, and CenterNexus later points the camera at it.
 */
namespace Orvanta.Logic.UI.InGame;

/// <summary>A nexus's small portrait, with its health.</summary>
public sealed class NexusMiniPortrait : Component
{
    private UNexus? nexus;

    public required Image icon { get; init; }
    public required Image overlayIcon { get; init; }
    public required SideFrame frame { get; init; }
    public required NexusHealthbarController healthbar { get; init; }

    public void SetNexus(UNexus view, TeamColor color)
    {
        nexus = view;
        healthbar.Clone(view.healthbar);
        // Linked before the refresh, so that the coordinator already knows this healthbar.
        view._healthbarCoordinator.miniPortrait = healthbar;
        view._healthbarCoordinator.Refresh();

        frame.Show(color);
        (icon.Sprite, overlayIcon.Sprite) = (view.GetSprite(), view.GetOverlaySprite());
        overlayIcon.Color = MiscGameSettings.Instance.GetTeamColor(color);
    }

    public void CenterNexus()
    {
        // Does nothing until SetNexus has run.
        if (nexus is not null)
            UCameraController.Instance.Target = nexus.SceneObject;
    }
}
