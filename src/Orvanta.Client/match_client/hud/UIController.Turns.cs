/*
 * Slides in a banner when a turn starts, and sets the look of the end-turn button.
 * EndTurnButtonFlashing says whether the button should blink, while EndTurnButtonHighlighted holds
 * the look it has at the moment. SetEndTurnButtonFlashing sets both, and BlinkEndTurnButton then
 * swaps the look as frame time adds up. StartTurn is a routine that finishes the banner before it
 * touches the portraits and the button.
 */
namespace Orvanta.Logic.UI.InGame;

// The turn banner and the end-turn button.
public sealed partial class UIController
{
    private const float BannerSlideSeconds = 0.2f;
    private const float BannerWhiteSeconds = 0.2f;
    private const int BannerFadeSteps = 5;
    private const float BannerFadeStepSeconds = 0.06f;
    private const float BannerRestSeconds = 0.4f;
    private const float AfterBannerSeconds = 0.25f;
    private const float BlinkSeconds = 0.4f;

    private static readonly Color EndTurnHighlight = new(0.2f, 0.4f, 0.9f);

    private float EndTurnButtonFlashingTime;

    public required Widget turnIndicatorPopup { get; init; }
    public required Label turnIndicatorText { get; init; }
    public required Button EndTurnButton { get; init; }
    public required ButtonStyle EndTurnButtonOriginalStyle { get; init; }
    public required ButtonStyle EndTurnButtonHighlightedStyle { get; init; }

    public bool EndTurnButtonFlashing { get; set; }
    public bool EndTurnButtonHighlighted { get; private set; }

    /// <summary>
    /// Numbers are used only when all players are human in PassNPlay, so index 0 reads "Player 1";
    /// elsewhere the label depends on whether the current player is human.
    /// </summary>
    private static string TurnLabel =>
        GameManager.gameMode == GameMode.PassNPlay && game.Players.TrueForAll(IsHuman)
            ? $"Player {game.currPlayerTurn + 1}"
            : IsHuman(game.currPlayer) ? "Your" : "Enemy";

    public IEnumerator StartTurn(bool isReplay, bool dontShowTurnIndicator, bool showMiniPortraits)
    {
        // Either the caller or the player's own setting is enough to skip the banner.
        if (!dontShowTurnIndicator && !ClientSettings.Get(ClientSettings.DontShowTurnIndicator))
            yield return ShowTurnIndicatorPopup();
        if (!showMiniPortraits)
            yield break;

        MiniPortraitsManager.Instance.Show(game.currPlayerTurn, force: false);
        // This resets only the look: if the button is still set to flash, the next blink lights it
        // again.
        HighlightEndTurnButton(false);
    }

    public void ShowEndTurnButton(bool show)
    {
        // The look is brought up to date first, so the button does not appear with that of an
        // earlier state.
        UpdateEndTurnButton();
        EndTurnButton.Active = show;
        TutorialHelpButton.Active = show && tutorialHelpButtonCallback is not null;
    }

    /// <summary>Lets the button blink once the side has nothing left to do.</summary>
    public void UpdateEndTurnButton()
    {
        // With weapons and abilities both hidden, a fighter counts as done after any move: 2 moves
        // left of 3 is enough. With no living fighters, the button flashes as well.
        var canOnlyMove = Scenario is { hideFighterWeapons: true, hideFighterAbilities: true };
        SetEndTurnButtonFlashing(canOnlyMove
            ? game.currPlayer.LiveFighters.All(fighter => fighter.MovesLeft < fighter.MaxMoves)
            : !game.currPlayer.HasAnyMovesRemaining);
    }

    public void SetEndTurnButtonFlashing(bool flashing) => HighlightEndTurnButton(EndTurnButtonFlashing = flashing);

    public void HighlightEndTurnButton(bool highlight)
    {
        EndTurnButtonHighlighted = highlight;
        EndTurnButton.Color = highlight ? EndTurnHighlight : Color.White;
        EndTurnButton.Style = highlight ? EndTurnButtonHighlightedStyle : EndTurnButtonOriginalStyle;
    }

    private static bool IsHuman(Player player) => player.PlayerType == PlayerType.Player;

    private void BlinkEndTurnButton()
    {
        // Time is added only while the button flashes, because the first test cuts the second
        // short.
        if (!EndTurnButtonFlashing || (EndTurnButtonFlashingTime += Time.Delta) < BlinkSeconds)
            return;
        EndTurnButtonFlashingTime = 0;
        HighlightEndTurnButton(!EndTurnButtonHighlighted);
    }

    private IEnumerator ShowTurnIndicatorPopup()
    {
        // Both are read before the first wait, so the banner keeps its side even if the current
        // player changes while it runs.
        var (label, teamColor) = (TurnLabel, MiscGameSettings.Instance.GetTeamColor(game.currPlayer.teamColor));
        // One screen width in canvas units: 1920 pixels at a scale of 2 make 960. The banner
        // enters from the negative side and leaves by the positive one.
        var offScreen = new Vector2(Screen.Width / Canvas.Scale, 0);

        Write(Color.White);
        turnIndicatorPopup.Offset = -offScreen;
        turnIndicatorPopup.Active = true;
        yield return AnimationUtils.MoveUISmoothly(turnIndicatorPopup, Vector2.Zero, BannerSlideSeconds);
        yield return Wait.Seconds(BannerWhiteSeconds);
        // Both ends are included, so five steps make six colours, from white at 0 through 0.2 and
        // so on to the full team colour at 1.
        for (var step = 0; step <= BannerFadeSteps; step++)
        {
            Write(Color.Lerp(Color.White, teamColor, (float)step / BannerFadeSteps));
            yield return Wait.Seconds(BannerFadeStepSeconds);
        }

        yield return Wait.Seconds(BannerRestSeconds);
        yield return AnimationUtils.MoveUISmoothly(turnIndicatorPopup, offScreen, BannerSlideSeconds);
        turnIndicatorPopup.Active = false;
        yield return Wait.Seconds(AfterBannerSeconds);

        void Write(Color color)
        {
            turnIndicatorText.Text = $"<color=#{color.ToHex()}>{label}</color> Turn";
            turnIndicatorPopup.Color = color;
        }
    }
}
