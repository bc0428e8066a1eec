/*
 * Shows one fighter in a portrait row and lets the player select it by pressing. SetFighter binds
 * the portrait to the fighter and links its healthbar to the one on the board, after which Refresh
 * switches between healthbar and respawn counter as the fighter dies or returns.
 */
namespace Orvanta.Logic.UI.InGame;

/// <summary>A fighter's small portrait, with its health or the turns until it is back.</summary>
public sealed class FighterMiniPortrait : Component
{
    public required Image icon { get; init; }
    public required SideFrame frame { get; init; }
    public required HealthbarController healthbar { get; init; }
    public required Widget CooldownOverlay { get; init; }
    public required Label CooldownTxt { get; init; }

    public Fighter? fighter { get; private set; }

    public void SetFighter(Fighter shown)
    {
        fighter = shown;
        SceneObject.Name = $"Portrait of {AbilityDetailsPanel.NameOf(shown)}";
        icon.Sprite = FighterSpritesList.Get(shown);
        frame.Show(shown.Owner.teamColor);

        var view = (UFighter)shown.virtualActor;
        healthbar.Clone(view._healthbarController);
        // The coordinator must hold this healthbar before its Refresh, so that the refresh can
        // reach the new portrait and not the one it held before.
        view._healthbarCoordinator.miniPortrait = healthbar;
        view._healthbarCoordinator.Refresh();
        Refresh();
    }

    public void Refresh()
    {
        if (fighter is { IsDead: true, TurnsTilRespawn: { } turns })
            SetRespawning(turns);
        else
            SetAlive();
    }

    /// <summary>
    /// Shows one more than the count, so 0 turns left reads "1".
    /// </summary>
    public void SetRespawning(int turnsTilRespawn) =>
        (healthbar.SceneObject.Active, CooldownOverlay.Active, CooldownTxt.Text) =
        (false, true, $"{turnsTilRespawn + 1}");

    public void SetAlive() => (healthbar.SceneObject.Active, CooldownOverlay.Active) = (true, false);

    public void SelectCharacter()
    {
        // Ignores an empty portrait, a dead fighter, and presses while the match is animating.
        if (fighter is not { IsDead: false } || fighter.game.IsAnimating())
            return;
        InputManager.Instance.SelectUnit(fighter);
        // Selecting may rebuild the row, and this portrait with it.
        MiniPortraitsManager.Instance.StartRoutine(
            UCameraController.Instance.PanTilFighterIsCentered((UFighter)fighter.virtualActor));
    }
}
