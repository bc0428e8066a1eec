/*
 * Loads a ranking from the server and lays it out as clickable rows. The refresh methods go
 * through Load, which clears the old rows, notes which request is current and asks the server;
 * Show then adds a row per player or puts up the error text. Boards supplies the title, path and
 * value text of each tab, so a new tab needs an entry there as well as in the enum. The current
 * tab and timestamp are shared: they decide whether an answer still counts and which value a row
 * displays.
 */
using Orvanta.Games.Responses;
using Orvanta.Logic.Networking;

namespace Orvanta.Logic.UI.Mobile;

/// <summary>Shows one of the server's three leaderboards. Its children, after two fixed ones, are the rows.</summary>
public sealed class LeaderboardController : Component
{
    public const string RowTemplate = "UI/MainMenu/LeaderboardEntry";

    private const int FixedChildren = 2;

    private static readonly Color EvenRow = new(0.38f, 0.38f, 0.38f);

    private static readonly Dictionary<LeaderboardTab, Board> Boards = new()
    {
        [LeaderboardTab.Rating] = new("Skill Rating", Endpoints.RatingsLeaderboard, player => player.ratingString),
        [LeaderboardTab.TotalGames] =
            new("Total Games Played", Endpoints.TotalGamesLeaderboard, player => $"{player.totalGamesPlayed}"),
        [LeaderboardTab.ResponseTime] = new("Average Time to Respond", Endpoints.ResponseTimeLeaderboard,
            player => Profile.FormatResponseTime(player.avgResponseTimeSeconds)),
    };

    private LeaderboardTab currentLeaderboardTab;
    private double currentLeaderboardTimestamp;

    public enum LeaderboardTab
    {
        Rating,
        TotalGames,
        ResponseTime,
    }

    public required Label TitleTxt { get; init; }
    public required Label LoadingTxt { get; init; }
    public required Label ErrorTxt { get; init; }

    /// <summary>Holds the <see cref="Profile"/> that shows the player of a clicked row.</summary>
    public required SceneObject PlayerProfileContainer { get; init; }

    public void RefreshRatingLeaderboard() => Load(LeaderboardTab.Rating);

    public void RefreshTotalGamesLeaderboard() => Load(LeaderboardTab.TotalGames);

    public void RefreshResponseTimeLeaderboard() => Load(LeaderboardTab.ResponseTime);

    public void ShowPlayerProfile(string? userName, string? userId)
    {
        // The container must have a Profile somewhere below it, or First throws.
        PlayerProfileContainer.Active = true;
        PlayerProfileContainer.AllBelow<Profile>().First().LoadForUser(userName, userId);
    }

    protected override void OnEnable() => RefreshRatingLeaderboard();

    private void Load(LeaderboardTab tab)
    {
        TitleTxt.Text = $"{Boards[tab].Title}\nLeaderboard";
        (LoadingTxt.Active, ErrorTxt.Active) = (true, false);
        // The children before FixedChildren survive each load and the rest are destroyed, so a
        // permanent child has to stand among the first two.
        foreach (var row in SceneObject.Children.Skip(FixedChildren))
            row.Destroy();

        // Sets both fields and keeps a copy of the pair for the callback to compare. The time
        // tells apart two loads of the same tab.
        var asked = (currentLeaderboardTab, currentLeaderboardTimestamp) = (tab, Time.SinceSceneLoad);
        ServerCalls.Get(Boards[tab].Path, answer =>
        {
            // Drops the answer to an earlier load. If Rating is asked for at 5.0 and TotalGames at
            // 5.4, the fields hold (TotalGames, 5.4) and the Rating answer no longer matches.
            if (asked == (currentLeaderboardTab, currentLeaderboardTimestamp))
                Show(answer);
        });
    }

    private void Show(WebRequestWrapper answer)
    {
        LoadingTxt.Active = false;
        // Null stands for a failed request or unreadable data; an empty list passes and simply
        // gives no rows.
        if (answer.Read<List<PlayerProfile>>() is not { } players)
        {
            var failure = answer.Failure($"Couldn't deserialize data: '{answer.GetShortText()}'");
            Log.Info(failure);
            (ErrorTxt.Text, ErrorTxt.Active) = ($"An error has occurred!\n\n{Markup.Literal(failure)}", true);
            return;
        }

        // OfType drops null entries before Index counts, so ranks have no gaps: in [A, null, B], B
        // gets rank 2.
        foreach (var (index, player) in players.OfType<PlayerProfile>().Index())
            AddRow(index + 1, player);
    }

    private void AddRow(int rank, PlayerProfile player)
    {
        var row = (Button)SceneObject.Add(Utils.QuickTemplate(RowTemplate));
        // The labels are found by their order in the template's tree: the first takes rank and
        // name, the second the value.
        var texts = row.Tree().OfType<Label>().ToList();
        texts[0].Text = Markup.Literal($"{rank}. {player.username}");
        texts[1].Text = Markup.Literal(Boards[currentLeaderboardTab].Value(player));
        if (rank % 2 == 0)
            row.Color = EvenRow;
        row.Clicked += () => ShowPlayerProfile(player.username, player.userId);
    }

    private sealed record Board(string Title, string Path, Func<PlayerProfile, string?> Value);
}
