/*
 * Fetches one player's figures and switches the pane between a message and the filled fields.
 * LoadForUser names a player and refreshes at once, while a pane with LoadOnEnableAndDontReload
 * starts itself in OnEnable, or waits for the login if no user id is known yet. Both ways lead to
 * Refresh, whose answer Show writes to the labels. UserId ties the steps together: it picks the
 * path to ask and tells whether an answer still belongs to the player on view.
 */
using Orvanta.Games.Responses;
using Orvanta.Logic.Networking;

namespace Orvanta.Logic.UI.Mobile;

/// <summary>Shows a player's statistics: the signed-in player's own, or those of one from a leaderboard.</summary>
public sealed class Profile : Component
{
    private bool alreadyLoaded;

    /// <summary>Marks the player's own pane, which loads itself when it is first shown.</summary>
    public bool LoadOnEnableAndDontReload { get; init; }

    public required Label username { get; init; }
    public required SceneObject FieldsContainer { get; init; }
    public required SceneObject MessagesContainer { get; init; }
    public required Label LoadingTxt { get; init; }
    public required Label ErrorTxt { get; init; }
    public required Label rating { get; init; }
    public required Label gamesPlayed { get; init; }
    public required Label activeGames { get; init; }
    public required Label wins { get; init; }
    public required Label losses { get; init; }
    public required Label avgResponseTime { get; init; }

    public string UserName { get; private set; } = "";
    public string UserId { get; private set; } = "";

    /// <summary>
    /// Turns Refresh into a no-op once a self-loading pane has its figures. A failed load leaves
    /// alreadyLoaded false, so the next enabling asks again.
    /// </summary>
    private bool IsSettled => LoadOnEnableAndDontReload && alreadyLoaded;

    /// <summary>
    /// Splits seconds into hours, minutes and seconds of at least two digits: 3725 gives 1, 125 /
    /// 60 = 2 and 5, so "01:02:05". Hours do not roll over into days, so 90000 gives "25:00:00".
    /// </summary>
    public static string FormatResponseTime(int seconds) =>
        $"{seconds / 3600:D2}:{seconds % 3600 / 60:D2}:{seconds % 60:D2}";

    /// <summary>
    /// A null becomes an empty string, and an empty id makes Refresh fall back to the signed-in
    /// user.
    /// </summary>
    public void LoadForUser(string? userName, string? userId)
    {
        (UserName, UserId) = (userName ?? "", userId ?? "");
        ShowTitle();
        Refresh();
    }

    public void Refresh()
    {
        if (IsSettled)
            return;

        // Needed here as well as in OnEnable: when Refresh runs as the login callback, the id was
        // still empty at the time the pane was enabled.
        DefaultToSignedInUser();
        Log.Info($"PlayerProfile Refresh, userid: {UserId}");
        ShowMessage(LoadingTxt, "Loading ...");
        var asked = UserId;
        ServerCalls.Get(Endpoints.ProfileOf(asked), answer =>
        {
            // A slow answer must not put one player's numbers under another's name.
            if (asked == UserId)
                Show(answer);
        });
    }

    protected override void OnEnable()
    {
        if (!LoadOnEnableAndDontReload)
            return;

        DefaultToSignedInUser();
        ShowTitle();
        if (UserId.Length > 0)
            Refresh();
        else
        {
            MobileLifecycle.OnSuccessfulLogin.Add(Refresh);
            ShowMessage(LoadingTxt, "Waiting for login ...");
        }
    }

    private void DefaultToSignedInUser()
    {
        // Only the id is tested, but name and id are replaced together, so that they belong to the
        // same user. A name given without an id is therefore overwritten.
        if (UserId.Length == 0)
            (UserName, UserId) = (UserInfo.Instance.Username, UserInfo.Instance.UserId);
    }

    private void ShowTitle() =>
        username.Text = UserName.Length == 0 ? "Your Profile" : $"{Markup.Literal(UserName)}'s Profile";

    /// <summary>
    /// The label must be LoadingTxt or ErrorTxt, as comparing it with these two decides which is
    /// visible; the other is hidden, and so are the fields.
    /// </summary>
    private void ShowMessage(Label label, string text)
    {
        (MessagesContainer.Active, FieldsContainer.Active) = (true, false);
        (LoadingTxt.Active, ErrorTxt.Active, label.Text) = (label == LoadingTxt, label == ErrorTxt, text);
    }

    private void Show(WebRequestWrapper answer)
    {
        if (answer.Read<PlayerProfile>() is not { } player)
        {
            var failure = answer.Failure($"Could not deserialize player profile response!\n{answer.GetShortText()}");
            Log.Warning(failure);
            ShowMessage(ErrorTxt, $"Error loading profile!\n\n{Markup.Literal(failure)}");
            return;
        }

        (alreadyLoaded, MessagesContainer.Active, FieldsContainer.Active) = (true, false, true);
        // Set again because Refresh may have filled in the signed-in user's name after the title
        // was last written.
        ShowTitle();
        rating.Text = Markup.Literal(player.ratingString);
        gamesPlayed.Text = $"{player.totalGamesPlayed}";
        activeGames.Text = $"{player.activeGames}";
        wins.Text = $"{player.wins}";
        losses.Text = $"{player.losses}";
        avgResponseTime.Text = FormatResponseTime(player.avgResponseTimeSeconds);
    }
}
