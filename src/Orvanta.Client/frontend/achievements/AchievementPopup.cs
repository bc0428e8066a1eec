/*
 * Show fills the popup from the fighter's blueprint and the tracker's progress, while Acknowledge
 * only passes the press on to okayAction, which has to do any hiding or clearing of the pending
 * unlock.
 */
namespace Orvanta;

/// <summary>Announces a fighter that the player has just unlocked.</summary>
public sealed class AchievementPopup : Component
{
    public required Label FighterText { get; init; }
    public required Label UnlockCriteriaText { get; init; }
    public required FighterPair FighterImages { get; init; }

    public Action? okayAction { get; set; }

    public void Show(FighterPrototype f)
    {
        var (kind, tracker) = (AllFighters.Lookup(f), AchievementTracker.Instance);
        SceneObject.Active = true;
        FighterImages.Show(kind);
        FighterText.Text = kind.Name;
        // Progress may read above its target, as "(12/10)" when three deeds follow nine.
        UnlockCriteriaText.Text = tracker.GetUnlockDescription(f)
            + $"\n({tracker.GetUnlockProgressNumerator(f)}/{tracker.GetUnlockProgressDenominator(f)})";
    }

    public void Acknowledge() => okayAction?.Invoke();
}
