/*
 * Fills one row of the games list and answers its buttons. The base class stores the entry before
 * it calls InternalLoad, so the helpers here can read Entry from then on. PlayBtn and TheirTurnBtn
 * share a handler, which prefers PlayBtnAction, then reports a time-out, and otherwise joins the
 * game online.
 */
using Orvanta.Games.Responses;

namespace Orvanta.Logic.UI.Mobile;

/// <summary>A row of the games list.</summary>
public sealed class MobileGameEntry : MobileEntryBase
{
    private const float CopiedSeconds = 1;

    /// <summary>Stands in the button that copies it.</summary>
    public required Label IdText { get; init; }

    public required Button CopyCodeBtn { get; init; }
    public required Button TheirTurnBtn { get; init; }
    public required Button PlayBtn { get; init; }
    public required SceneObject LoadingBtn { get; init; }
    public required SceneObject TimedOutLabel { get; init; }

    public void PlayButtonPressed()
    {
        if (PlayBtnAction is { } play)
            play(Entry.gameId ?? "");
        else if (Entry.didTimeout)
        {
            MobileGameEntryLoader.Current?.ShowGameTimedOutPane(Entry.gameId, Entry.didOpponentTimeout);
            // The loader has noted the id by now, so a late answer that still lists this time-out
            // does not bring the row back.
            SceneObject.Destroy();
        }
        else
            Join();
    }

    public void CopyCodeBtnPressed()
    {
        if (Entry.isLocal)
            return;

        Host.Current.Window.Clipboard = Entry.gameId ?? "";
        IdText.Text = "Copied!";
        After(CopiedSeconds, ResetIDText);
    }

    protected override void OnWake()
    {
        PlayBtn.Clicked += PlayButtonPressed;
        TheirTurnBtn.Clicked += PlayButtonPressed;
        CopyCodeBtn.Clicked += CopyCodeBtnPressed;
    }

    protected override void InternalLoad(GameEntry entry)
    {
        ResetIDText();
        var opponent = string.IsNullOrEmpty(entry.opponentName) ? "???" : entry.opponentName;
        Face.Versus.Text = Markup.Literal($"{entry.gameType} vs\n{opponent}");
        TimedOutLabel.Active = entry.didTimeout;
        ShowButton(loading: false);
    }

    private void Join()
    {
        ShowButton(loading: true);
        LoginStatusBar.Current?.ShowStatusJoiningGame();
        OnlineGames.Join(Entry.gameId, failed: () =>
        {
            LoginStatusBar.Current?.ShowStatusJoinFailed();
            // A list refresh may have destroyed this row while the request was out, and its
            // buttons must then be left alone.
            if (Exists)
                ShowButton(loading: false);
        });
    }

    private void ShowButton(bool loading)
    {
        // One of the three shows at a time. A timed-out game in which it is not the player's turn
        // still gets PlayBtn, since pressing it opens the time-out message.
        var canPlay = Entry.isMyTurn || Entry.isLocal || Entry.didTimeout;
        (LoadingBtn.Active, PlayBtn.Active, TheirTurnBtn.Active) = (loading, !loading && canPlay, !loading && !canPlay);
    }

    private void ResetIDText() => (CopyCodeBtn.Active, IdText.Text) = (!Entry.isLocal, Markup.Literal(Entry.gameId));
}
