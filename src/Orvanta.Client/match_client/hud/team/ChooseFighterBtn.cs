/*
 * Shows one fighter as a button and decides what a press on it does. ChooseTeamMenu creates it,
 * then calls SetFighterBlueprint, SetUnlockStatus and SetSelected in that order, as each builds on
 * the one before. The button does not change the selection itself: a press goes to the menu above
 * it, which updates its list and calls SetSelected back.
 */
namespace Orvanta.Logic.UI.InGame;

/// <summary>One fighter on offer in the <see cref="ChooseTeamMenu"/>.</summary>
public sealed class ChooseFighterBtn : Component
{
    public const string TemplatePath = "UI/ChooseFighterBtn";

    private const int RefusalFrames = 4;
    private const float RefusalIntensity = 0.167f;

    private static readonly Color SelectedTint = new(0.5f, 0.5f, 0.5f);
    private static readonly Color RefusedTint = new(1, 0, 0);
    private static readonly Color LockedTint = new(0.7f, 0.7f, 0.7f);
    private static readonly Color LockedLabelTint = new(0.5f, 0.5f, 0.55f);
    private static readonly Color LockedIconTint = new(0.85f, 0.85f, 0.85f, 0.5f);

    private bool selected;
    private bool isFighterUnlocked;
    private bool _isRefusing;

    public required Image icon { get; init; }
    public required Label label { get; init; }

    /// <summary>Marks a locked fighter.</summary>
    public required Widget help { get; init; }

    public required Widget selectedMark { get; init; }

    public FighterBlueprint? fighter { get; private set; }
    public Action<FighterPrototype>? lockedFunction { get; set; }

    private Widget image => (Widget)SceneObject;

    public void SetFighterBlueprint(FighterBlueprint blueprint, TeamColor color)
    {
        fighter = blueprint;
        SceneObject.Name = label.Text = blueprint.Name;
        icon.Sprite = FighterSpritesList.Get(blueprint, color);
    }

    /// <summary>
    /// Must follow SetFighterBlueprint, which writes the plain name that the suffix is added to.
    /// </summary>
    public void SetUnlockStatus(bool unlocked)
    {
        isFighterUnlocked = unlocked;
        if (unlocked)
            return;

        (selected, selectedMark.Active, help.Active) = (false, false, true);
        (image.Color, label.Color, icon.Color) = (LockedTint, LockedLabelTint, LockedIconTint);
        label.Text += " (locked)";
    }

    public void SetSelected(bool isSelected)
    {
        // A locked button keeps its locked tints and never becomes selected, whatever the menu
        // asks.
        if (!isFighterUnlocked)
            return;
        selected = selectedMark.Active = isSelected;
        image.Color = selected ? SelectedTint : Color.White;
    }

    public void BtnPressed()
    {
        if (fighter is null || SceneObject.FindAbove<ChooseTeamMenu>() is not { } menu)
            return;

        // With a full team, a press on a selected fighter still goes through, as it frees a place;
        // a press on another one only shakes the button. The _isRefusing flag keeps a second shake
        // from starting during the first.
        if (!isFighterUnlocked)
            lockedFunction?.Invoke(fighter.proto);
        else if (selected || !menu.MaxSelected)
            menu.FighterBtnPressed(fighter);
        else if (!_isRefusing)
            menu.StartRoutine(Refuse());
    }

    // Hiding the menu cuts a shake short.
    protected override void OnEnable() => StopRefusing();

    private IEnumerator Refuse()
    {
        (_isRefusing, image.Color) = (true, RefusedTint);
        yield return AnimationUtils.ShakeObject(image, RefusalFrames, RefusalIntensity);
        StopRefusing();
    }

    private void StopRefusing()
    {
        (_isRefusing, image.Offset) = (false, Vector2.Zero);
        // Setting the same state again replaces the red of the refusal with the tint that fits the
        // selection.
        SetSelected(selected);
    }
}
