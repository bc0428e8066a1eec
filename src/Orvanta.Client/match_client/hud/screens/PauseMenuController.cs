/*
 * Runs the pause menu's three pages (main, options, surrender question) by switching widgets on
 * and off, and carries out the player's way out of the match. Enabling the component starts it on
 * the main page and fills in the button texts and the opponent line from the current game. The
 * surrender button only opens the question; the "yes" handler closes the menu and then ends the
 * match, through the network context for an online game or directly on the game object otherwise.
 */
using Orvanta.Logic.Networking;
using Orvanta.Logic.UI.Mobile;

namespace Orvanta.Logic.UI.InGame;

/// <summary>The pause menu: who the opponent is, the options, and the ways out of a match.</summary>
public sealed class PauseMenuController : Component
{
    public required bool ShowSurrenderButton { get; init; }
    public required Widget PauseMenu { get; init; }
    public required Widget OptionsMenu { get; init; }
    public required Label OpponentTxt { get; init; }
    public required Button SurrenderBtn { get; init; }
    public required Widget QuitBtn { get; init; }
    public required Widget ConfirmSurrender { get; init; }
    public required Label ConfirmSurrenderTitleTxt { get; init; }
    public required Label ConfirmSurrenderYesTxt { get; init; }

    /// <summary>
    /// OnEnable does not touch OptionsMenu, so it is switched off here; left on, it would show
    /// beside the main page at the next opening.
    /// </summary>
    public void BtnClicked_Resume() => OptionsMenu.Active = SceneObject.Active = false;

    public void BtnClicked_Options() => (OptionsMenu.Active, PauseMenu.Active) = (true, false);

    public void BtnClicked_OptionsBack() => (OptionsMenu.Active, PauseMenu.Active) = (false, true);

    public void BtnClicked_MainMenu() => UIController.Instance.BackToMainMenu();

    public void BtnClicked_Quit() => Host.Current.Quit();

    public void BtnClicked_Surrender() => AskForConfirmation(true);

    public void BtnClicked_SurrenderNo() => AskForConfirmation(false);

    public void BtnClicked_SurrenderYes()
    {
        SceneObject.Active = false;
        var game = GameManager.game;
        // The menu closes even when the match is already decided, but then no surrender goes out.
        if (GameManager.Instance.IsDecided)
            return;

        if (IsOnline(game))
        {
            MultiplayerTurnPrompts.Instance.StopWaiting();
            // The lifecycle outlives the scene, so the request is sent even if the player leaves at once.
            var host = MobileLifecycle.Current ?? (Component)GameManager.Instance;
            host.StartRoutine(UNetworkContext.Instance.Surrender());
        }
        else
            game.LocalPlayerSurrendered();
    }

    protected override void OnEnable()
    {
        var game = GameManager.game;
        AskForConfirmation(false);
        QuitBtn.Active = false;
        SurrenderBtn.Active = ShowSurrenderButton;
        (SurrenderBtn.Text, ConfirmSurrenderTitleTxt.Text, ConfirmSurrenderYesTxt.Text) =
            IsOnline(game) && game.HasSecondPlayer
                ? ("Surrender", "Really surrender?", "Yes, I give up")
                : ("End Game", "Really end game?", "Yes, end game");
        OpponentTxt.Text = IsOnline(game) ? OnlineOpponentOf(game) : LocalOpponentOf(game);
    }

    private static bool IsOnline(Game game) => game.gameMode == GameMode.OnlineMultiplayer;

    private static string LocalOpponentOf(Game game) =>
        game.Players.Find(player => player.PlayerType == PlayerType.AI) is { } computer
            ? $"local vs. {StrengthOf(computer.aiType)} AI"
            : "local vs. player";

    /// <summary>
    /// A null type, or one not listed here, reads as "trivial".
    /// </summary>
    private static string StrengthOf(AIType? type) => type switch
    {
        AIType.RandomMoves => "easy",
        AIType.Medium => "medium",
        AIType.Hard => "hard",
        _ => "trivial",
    };

    private static string OnlineOpponentOf(Game game)
    {
        if (!game.HasSecondPlayer)
            return "online vs. ??? (waiting for opponent)";
        // If the local user is Players[0], the opponent is at index 1, otherwise at 0. The check
        // above ensures that there is a second player to index.
        var opponent = game.Players[UserInfo.Instance.UserId == game.Players[0].UserId ? 1 : 0];
        return $"online vs. {Markup.Literal(opponent.Username ?? "")} ({(int)opponent.EloRating})";
    }

    /// <summary>
    /// The question and the main page are kept opposite, so exactly one of the two is active after
    /// a call. OnEnable relies on this to undo a question left open by an earlier surrender.
    /// </summary>
    private void AskForConfirmation(bool ask) => (ConfirmSurrender.Active, PauseMenu.Active) = (ask, !ask);
}
