/*
 * Fills the watch tab with rows of recorded games. Enabling it calls RefreshEntries, which asks
 * the server at once for a logged-in user and otherwise queues itself for the login. SearchById
 * asks for a single id. Both answers end in PopulateEntries, which replaces the rows.
 */
using Orvanta.Games.Requests;
using Orvanta.Games.Responses;
using Orvanta.Logic.Networking;

namespace Orvanta.Logic.UI.Mobile;

/// <summary>Lists the games that can be watched, each time that its tab is shown, and finds one by its id.</summary>
public sealed class OrvantaTV : Component
{
    public const string RowTemplate = "UI/MobileTVEntry";

    public required SceneObject loadingMessage { get; init; }
    public required SceneObject noEntriesMessage { get; init; }
    public required EntryRows tvEntriesContainer { get; init; }
    public required TextField searchByIdField { get; init; }

    public void RefreshEntries()
    {
        if (!VersionChecker.AllowsOnlinePlay)
            return;

        if (UserInfo.Instance.IsLoggedIn())
            ServerCalls.Get(Endpoints.TVEntries, PopulateEntries);
        else
            MobileLifecycle.OnSuccessfulLogin.Add(RefreshEntries);
    }

    /// <summary>
    /// The answer replaces the whole list, so if a refresh is under way too, the answer that comes
    /// last decides what is shown.
    /// </summary>
    public void SearchById() => ServerCalls.Post(
        Endpoints.TVEntrySearch, new SearchTVEntryRequest { gameId = searchByIdField.Text }, PopulateEntries);

    public void PopulateEntries(WebRequestWrapper answer)
    {
        if (answer.Read<TVEntryResponse>() is not { } response)
        {
            Log.Info(answer.Failure());
            ErrorNotice.ShowIfDamaged(answer);
            return;
        }

        // The old rows go only once the answer has been read, so a failed request leaves the
        // former list standing.
        tvEntriesContainer.SceneObject.DestroyChildren();
        tvEntriesContainer.RestartColors();
        // OfType drops null entries, and an absent list counts as an empty one.
        tvEntriesContainer.Add(RowTemplate, response.watchGames?.OfType<GameEntry>() ?? []);
        (loadingMessage.Active, noEntriesMessage.Active) = (false, tvEntriesContainer.Rows.Count == 0);
    }

    protected override void OnEnable() => RefreshEntries();
}
