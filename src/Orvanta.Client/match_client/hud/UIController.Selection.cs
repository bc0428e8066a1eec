/*
 * Fills the panel for the selected fighter, or for a square that help is shown for. Both updates
 * read their subject from the InputManager, hide everything when there is none, and otherwise set
 * the shared widgets anew. The ability buttons stand in the order of WhichAbilitySelected, shifted
 * by one because None has no button.
 */
namespace Orvanta.Logic.UI.InGame;

// The panel of the selected fighter.
public sealed partial class UIController
{
    private static readonly Color Green = new(0, 1, 0);

    public required Widget UnitSelectedHUD { get; init; }
    public required Image portraitImage { get; init; }
    public required FighterPortrait fighterPortrait { get; init; }
    public required HealthbarController portraitHealthbar { get; init; }
    public required Label portraitNameTxt { get; init; }
    public required BottomTextPanel portraitNameTxtPanel { get; init; }

    /// <summary>The weapon's button, then those of the two abilities.</summary>
    public required AbilityButton[] abilityButtons { get; init; }

    public required AbilityDetailsPanel abilityDetailsPanel { get; init; }

    public void HideAll()
    {
        UnitSelectedHUD.Active = false;
        abilityDetailsPanel.Hide();
        MiniPortraitsManager.Instance.Hide();
    }

    public void UpdateForUnitSelection()
    {
        // A dead fighter counts as no selection, so the panel closes for it too.
        if (InputManager.Instance.unitSelected is not { IsDead: false } fighter)
        {
            HideAll();
            return;
        }

        ShowFighterParts(true);
        fighterPortrait.Show(fighter);
        portraitImage.Sprite = FighterSpritesList.Get(fighter);
        // The panel has one bar for whichever fighter is selected, so it is set from that
        // fighter's own bar at each update.
        portraitHealthbar.Clone(((UFighter)fighter.virtualActor)._healthbarController);
        portraitNameTxt.Text = AbilityDetailsPanel.NameOf(fighter);

        List<AbstractAbility> abilities = Scenario is { hideFighterAbilities: true } ? [] : fighter.Abilities;
        abilityButtons[0].InitFor(Scenario is { hideFighterWeapons: true } ? null : fighter.GetWeapon());
        // Button 1 takes ability 0 and button 2 ability 1; a missing or hidden ability reaches
        // InitFor as null instead of throwing.
        for (var i = 1; i < abilityButtons.Length; i++)
            abilityButtons[i].InitFor(abilities.ElementAtOrDefault(i - 1));

        portraitNameTxtPanel.RefreshSprite();
        abilityDetailsPanel.Hide();
        MiniPortraitsManager.Instance.Show(fighter.Owner.Idx, force: false);
    }

    public void UpdateForHelpCoords()
    {
        if (InputManager.Instance.helpCoords is not { } square)
        {
            HideAll();
            return;
        }

        ShowFighterParts(false);
        abilityDetailsPanel.ShowFor(square);
    }

    public AbilityButton? GetAbilityButton(WhichAbilitySelected which) =>
        which == WhichAbilitySelected.None ? null : abilityButtons[(int)which - 1];

    public void SetAbilitySelected(WhichAbilitySelected which)
    {
        // Clearing every outline first leaves at most one lit, and none when the choice is None.
        foreach (var button in abilityButtons)
            button.selectedOutline.Active = false;
        if (GetAbilityButton(which) is not { } selected)
            return;

        selected.isFlashing = false;
        selected.selectedOutline.Active = true;
        // Green appears only while the selected fighter's owner has the turn; otherwise the
        // outline is white.
        selected.selectedOutline.Color =
            InputManager.Instance.unitSelected is { Owner.IsTurn: true } ? Green : Color.White;
    }

    public void SetAbilityButtonFlashing(WhichAbilitySelected which) => GetAbilityButton(which)?.isFlashing = true;

    /// <summary>
    /// The panel itself is switched on either way; the argument decides only whether the portrait
    /// and the name are seen.
    /// </summary>
    private void ShowFighterParts(bool show) =>
        (UnitSelectedHUD.Active, fighterPortrait.SceneObject.Active, portraitNameTxtPanel.SceneObject.Active) =
        (true, show, show);
}
