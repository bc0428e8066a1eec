/*
 * Shows one recorded game as a row with both names and a button that fetches the recording. A
 * press swaps the button for the loading sign and posts the game's id. OnAnswer then hands the
 * turns to WatchManager, which loads the replay scene, or logs the failure and brings the button
 * back.
 */
using Orvanta.Games.Requests;
using Orvanta.Games.Responses;
using Orvanta.Logic.Networking;

namespace Orvanta.Logic.UI.Mobile;

/// <summary>A row of the watch list.</summary>
public sealed class MobileTVEntry : MobileEntryBase
{
    public required SceneObject LoadingBtn { get; init; }
    public required Button WatchBtn { get; init; }

    public static string GetFormattedName(string? name, bool isBlue, bool isWinner) =>
        $"<color=#{(isBlue ? "A4DBE8" : "FF7276")}>{(isWinner ? "*" : "")}{Markup.Literal(name)}</color>";

    public void WatchGameButtonPressed()
    {
        ShowButton(loading: true);
        ServerCalls.Post(Endpoints.TVEntryWatch, new WatchTVEntryRequest { gameId = Entry.gameId }, OnAnswer);
    }

    protected override void OnWake() => WatchBtn.Clicked += WatchGameButtonPressed;

    protected override void InternalLoad(GameEntry entry) => Face.Versus.Text =
        GetFormattedName(entry.myName, entry.myColorIsBlue, entry.winnerIdx == 0) + "\n"
        + GetFormattedName(entry.opponentName, entry.opponentColorIsBlue, entry.winnerIdx == 1);

    private void OnAnswer(WebRequestWrapper answer)
    {
        // LoadGame throws without a starting state, and the replay throws on reaching a turn that
        // lacks one, so a recording passes only with at least one turn and a preTurnState in each.
        if (answer.Read<WatchGameResponse>() is { gameTurns: [_, ..] turns } response
            && turns.TrueForAll(turn => turn?.preTurnState is not null))
        {
            WatchManager.LoadGame(response);
            return;
        }

        Log.Info(answer.Failure());
        ErrorNotice.ShowIfDamaged(answer);
        // A refresh of the list can destroy this row while its request is under way.
        if (Exists)
            ShowButton(loading: false);
    }

    private void ShowButton(bool loading) => (LoadingBtn.Active, WatchBtn.Active) = (loading, !loading);
}
