/*
 * Show wakes the panel and fills it from the fighter's blueprint and the tracker, and Hide puts it
 * to sleep again.
 */
namespace Orvanta;

/// <summary>Tells how a locked fighter is earned, and how far the player has come.</summary>
public sealed class UnlockPanel : Component
{
    public required Label ToUnlockText { get; init; }
    public required Label ThingToDoText { get; init; }
    public required Label ProgressText { get; init; }
    public required FighterPair FighterImages { get; init; }

    /// <summary>
    /// The fighter must have an entry in AllUnlockCriteria; for one that is open from the start the
    /// description lookup throws.
    /// </summary>
    public void Show(FighterPrototype f)
    {
        var (kind, tracker) = (AllFighters.Lookup(f), AchievementTracker.Instance);
        SceneObject.Active = true;
        FighterImages.Show(kind);
        ToUnlockText.Text = "To unlock " + kind.Name;
        ThingToDoText.Text = tracker.GetUnlockDescription(f);
        // Read once, so later deeds appear only after another Show.
        ProgressText.Text =
            $"Progress: {tracker.GetUnlockProgressNumerator(f)} / {tracker.GetUnlockProgressDenominator(f)}";
    }

    public void Hide() => SceneObject.Active = false;
}
