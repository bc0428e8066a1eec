/*
 * Offers the open online games while asking the server again and again how many there are.
 * OnEnable resets the texts and starts that routine, and each readable answer updates the count
 * and the buttons. Both join buttons end in Join, which turns the buttons off and hands over to
 * OnlineGames; a failure shows the message and restores them.
 */
using Orvanta.Games.Responses;
using Orvanta.Logic.Networking;

namespace Orvanta.Logic.UI.Mobile;

/// <summary>Joins an open online game, at random or by its id.</summary>
public sealed class FriendlyGamePopup : Component
{
    private const float RefreshSeconds = 5;
    private const int ShortestId = 4;

    /// <summary>
    /// Zero until the first answer, which keeps the random button off. A failed request leaves the
    /// last count standing.
    /// </summary>
    private int numAvailable;

    public required Button JoinRandomGameBtn { get; init; }
    public required Button JoinByIdBtn { get; init; }
    public required Button CreateNewBtn { get; init; }
    public required Label GamesAvailableTxt { get; init; }
    public required Widget JoinFailedTxt { get; init; }
    public required TextField GameIdInput { get; init; }

    public void JoinRandomGame() => Join(null);

    public void JoinGameById() => Join(GameIdInput.Text);

    /// <summary>
    /// Three characters leave the button off and four turn it on; whether such a game exists is for
    /// the server to say.
    /// </summary>
    public void OnIdValueChange(string id) => JoinByIdBtn.Interactable = id.Length >= ShortestId;

    protected override void OnWake()
    {
        JoinRandomGameBtn.Clicked += JoinRandomGame;
        JoinByIdBtn.Clicked += JoinGameById;
        GameIdInput.Changed += OnIdValueChange;
    }

    protected override void OnEnable()
    {
        GamesAvailableTxt.Text = GameIdInput.Text = "";
        JoinFailedTxt.Active = false;
        SetButtons();
        StartRoutine(CountOpenGames());
    }

    private IEnumerator CountOpenGames()
    {
        while (true)
        {
            ServerCalls.Get(Endpoints.JoinStats, ShowOpenGames);
            // Counts from the sending of the request, not from its answer, so a slow server does
            // not delay the next one.
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    private void ShowOpenGames(WebRequestWrapper answer)
    {
        if (answer.Read<JoinStatsResponse>() is not { } stats)
        {
            Log.Info(answer.Failure());
            return;
        }

        numAvailable = stats.numAvailable;
        GamesAvailableTxt.Text = $"<color=#008800>{numAvailable} {(numAvailable == 1 ? "game" : "games")}</color> open";
        SetButtons();
    }

    private void Join(string? gameId)
    {
        JoinRandomGameBtn.Interactable = JoinByIdBtn.Interactable = CreateNewBtn.Interactable = false;
        JoinFailedTxt.Active = false;
        OnlineGames.Join(gameId, failed: () =>
        {
            JoinFailedTxt.Active = true;
            SetButtons();
        });
    }

    private void SetButtons()
    {
        (CreateNewBtn.Interactable, JoinRandomGameBtn.Interactable) = (true, numAvailable != 0);
        // Join turned this button off without changing the text, so no Changed event would bring
        // it back; the length check has to be run by hand.
        OnIdValueChange(GameIdInput.Text);
    }
}
