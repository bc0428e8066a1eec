namespace Orvanta.Logic.UI.InGame;

/// <summary>The portraits along the top of the match, of one side at a time.</summary>
public sealed class MiniPortraitsManager : SceneSingleton<MiniPortraitsManager>
{
    /// <summary>A row for each side.</summary>
    public required MiniPortraitsController[] miniPortraitsControllers { get; init; }

    public void Show(int index, bool force)
    {
        var (player, shown) = (GameManager.game.Players[index], miniPortraitsControllers[index]);
        foreach (var row in miniPortraitsControllers)
            row.SceneObject.Active = row == shown;

        // An undo, a summons or a late choice of fighters leaves a row out of date.
        if (force || !shown.Shows(player))
            shown.Init(player);
        shown.CheckDead();
    }

    public void Hide()
    {
        foreach (var row in miniPortraitsControllers)
            row.SceneObject.Active = false;
    }

    public void UpdateAfterFighterSpawn()
    {
        foreach (var row in miniPortraitsControllers.Where(row => row.SceneObject.IsActiveInScene))
            row.CheckDead();
    }
}
