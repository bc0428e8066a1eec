/*
 * Holds the save passed to EnableForGame while the pane offers its choices: Play hands it to
 * GameManager as the state before a turn, and Delete removes it and closes through Back.
 */
namespace Orvanta.Logic.UI.Mobile;

/// <summary>Offers to resume a saved game, or to delete it.</summary>
public sealed class PlayLocalGamePane : Component
{
    private Game? game;

    public void EnableForGame(Game savedGame) => (game, SceneObject.Active) = (savedGame, true);

    public void Play() => GameManager.LoadGameTurn(new GameTurn { preTurnState = game });

    public void Delete()
    {
        UOperationsContext.Instance.DeleteGame(game?.GameId);
        Back();
    }

    public void Back()
    {
        // Rereads the saves, so a deleted game loses its row without waiting for the timed
        // refresh.
        MobileGameEntryLoader.Current?.RefreshEntries();
        SceneObject.Active = false;
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape))
            Back();
    }
}
