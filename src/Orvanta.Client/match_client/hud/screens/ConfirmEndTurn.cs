/*
 * Show lists the current player's living fighters with something left to spend, and confirming
 * closes the prompt and ends the turn through InputManager.
 */
namespace Orvanta.Logic.UI.InGame;

/// <summary>Asks before a turn ends, and shows the fighters that could still do something.</summary>
public sealed class ConfirmEndTurn : Component
{
    public const string IconTemplate = "UI/ConfirmEndTurnFighterImage";

    public required Widget FighterIconsRow { get; init; }

    public void Show()
    {
        SceneObject.Active = true;
        // Without this, a second Show without a Hide would list the fighters twice.
        FighterIconsRow.DestroyChildren();
        foreach (var fighter in GameManager.game.currPlayer.LiveFighters)
        {
            // Skipped only when both are spent: 0 actions with 2 moves still gets an icon.
            if (fighter is { ActionsLeft: <= 0, MovesLeft: <= 0 })
                continue;
            var icon = (Image)Template.Load(IconTemplate).Instantiate(FighterIconsRow);
            (icon.Name, icon.Sprite) = ($"{fighter.Prototype}_icon", FighterSpritesList.Get(fighter));
        }
    }

    public void Hide()
    {
        FighterIconsRow.DestroyChildren();
        SceneObject.Active = false;
    }

    public void EndTurnButtonPressed()
    {
        Hide();
        InputManager.Instance.EndTurnImmediate();
    }
}
