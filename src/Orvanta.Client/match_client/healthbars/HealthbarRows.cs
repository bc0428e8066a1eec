/*
 * Keeps a bar active until none of its rows shows damage any more, with the waiting routine held
 * in _hiding so that a later Show or HideEventually can stop it.
 */
namespace Orvanta.Logic.UI.InGame;

/// <summary>What the bars of fighters and nexuses share: rows of squares that are shown and hidden together.</summary>
public abstract class HealthbarRows : Component
{
    private Routine? _hiding;

    protected abstract IEnumerable<Healthbar> Rows { get; }

    public void ClearPreviewDamage()
    {
        foreach (var row in Rows)
            row.StopPreviewingDamage();
    }

    public virtual void Show()
    {
        // Otherwise a hide still waiting would switch the bar off again once its squares had
        // drained.
        _hiding?.Stop();
        SceneObject.Active = true;
    }

    public void HideEventually()
    {
        _hiding?.Stop();
        _hiding = HideOnceDrained(SceneObject, Rows);
    }

    public void HideImmediate() => SceneObject.Active = false;

    protected Routine? HideOnceDrained(SceneObject part, IEnumerable<Healthbar> rows)
    {
        // Waiting only makes sense while the part is visible; otherwise it goes at once, and null
        // means that nothing is pending.
        if (part.IsActiveInScene && !IsDrained())
            return StartRoutine(HideLater());
        part.Active = false;
        return null;

        bool IsDrained() => !rows.Any(row => row.IsShowingDamage());

        IEnumerator HideLater()
        {
            yield return Wait.Until(IsDrained);
            part.Active = false;
        }
    }
}
