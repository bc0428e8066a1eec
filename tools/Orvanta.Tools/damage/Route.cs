/*
 * Lists the ways in which a damaged text can reach the game. Trial.Follow runs Before if there is
 * one, then Plant, loads the menu and makes the clicks in order; OpensMatch tells it how to judge
 * a route that ends in the menu. DamageRun repeats each route by its weight in one table and takes
 * the entry at the seed modulo the table's length, so a change to the order or the weights in All
 * changes which route a seed takes.
 */
using Orvanta.Engine;
using Orvanta.Logic.UI.Mobile;
using Orvanta.Maps;

namespace Orvanta.Tools.Damages;

/// <summary>A text that can be damaged, and the clicks that lead a player from the menu to it.</summary>
/// <param name="Weight">Its share of all damages.</param>
/// <param name="Plant">Puts the damaged text in its place.</param>
internal sealed record Route(string Name, int Weight, Action<Trial> Plant, params string[] Clicks)
{
    /// <summary>
    /// Zip stops at the shorter list, so a tutorial map gets a route just when Lessons has a button
    /// at the same position.
    /// </summary>
    public static readonly Route[] All =
    [
        new("saved game", 26, trial => trial.PlantSavedGame(), "Play", "Resume") { OpensMatch = true },
        new("skirmish map", 5, trial => trial.PlantMap(SkirmishMaps), "Skirmish", "Easy") { OpensMatch = true },
        new("local map", 5, trial => trial.PlantMap(SkirmishMaps), "Local game", "Start game") { OpensMatch = true },
        .. Lessons.Zip(MapLayout.TutorialMaps, (lesson, map) =>
            new Route($"{map}", 1, trial => trial.PlantMap($"MapFiles/{map}"), "Tutorial", lesson)
                { OpensMatch = true }),
        new("campaign deck", 3, trial => trial.PlantMap([.. Assets.PathsUnder("Levels", ".json")]), "Campaign")
            { OpensMatch = true },

        Answer(Endpoints.Login, 2),
        Answer(Endpoints.Version, 2),
        Answer(Endpoints.Entries, 5),
        Answer(Endpoints.JoinStats, 1, "Play online"),
        Answer(Endpoints.TVEntries, 3, "TV"),
        Answer(Endpoints.TVEntrySearch, 2, "TV", "Search"),
        Answer(Endpoints.Profiles, 2, "Profile"),
        Answer(Endpoints.RatingsLeaderboard, 2, "Profile", "Leaderboards"),
        Answer(Endpoints.TotalGamesLeaderboard, 1, "Profile", "Leaderboards", "Total games"),
        Answer(Endpoints.ResponseTimeLeaderboard, 1, "Profile", "Leaderboards", "Response time"),
        Answer(Endpoints.Logs, 1, "Options", "Export logs"),
        Answer(Endpoints.AckTimeout, 1, "Play", "OK") with
        {
            Before = trial => trial.Answer(Endpoints.Entries, trial.Originals.TimedOutEntries()),
        },
        Answer(Endpoints.RegisterAndroidNotifications, 1) with
        {
            Before = _ => MobileLifecycle.WhenLoggedIn(() => AndroidLoaderHelper.RegisterForNotifications("device")),
        },
        Answer(Endpoints.RegisterIOSNotifications, 1) with
        {
            Before = _ => MobileLifecycle.WhenLoggedIn(() => iOSLoaderHelper.SendRegisterRequest(true, "device")),
        },

        Match(Endpoints.Create, 4, "Play online", "Host a game", "Create game"),
        Match(Endpoints.Ranked, 4, "Ranked"),
        Match(Endpoints.TVEntryWatch, 6, "TV", "Watch"),
        Match(Endpoints.SubmitTurn, 1, "Play"),
        Match(Endpoints.Surrender, 1, "Play", "Menu", "Surrender", "Yes, I give up"),
        Match(Endpoints.Join, 10, "Play") with
        {
            Before = trial => trial.Answer(Endpoints.Join, trial.Pick(trial.Originals.Rounds).ToMove),
        },
        Match(Endpoints.Updates, 6, "Play") with
        {
            Before = trial =>
            {
                // One round serves both answers, so that the update belongs to the game the join
                // shows. Pick draws from the trial's random numbers, so the seed repeats the
                // choice.
                var round = trial.Pick(trial.Originals.Rounds);
                trial.Answer(Endpoints.Join, round.Waiting);
                trial.Answer(Endpoints.Updates, round.Update);
            },
        },
    ];

    /// <summary>Whether the clicks must end on a board, or else with an error on the screen.</summary>
    public bool OpensMatch { get; private init; }

    /// <summary>
    /// Runs ahead of Plant, which damages the answer last stored for its path. What Before stores
    /// under the route's own path is therefore damaged, and what it stores under another, such as
    /// Entries for AckTimeout, is served whole.
    /// </summary>
    public Action<Trial>? Before { get; private init; }

    /// <summary>
    /// A property and not a field, because the initializer of All reads it: static fields are set
    /// in the order of the text, and one declared down here would still be null.
    /// </summary>
    private static string[] Lessons => ["1. Movement", "2. Attacks", "3. Abilities", "4. Cover", "5. A full game"];

    private static string[] SkirmishMaps => [.. MapLayout.All.Select(layout => $"MapFiles/{layout}")];

    /// <summary>
    /// The path doubles as the route's name. Without clicks, the game must ask for the answer by
    /// itself, or Follow reports that it was never asked for.
    /// </summary>
    private static Route Answer(string path, int weight, params string[] clicks) =>
        new(path, weight, trial => trial.PlantAnswer(path), clicks);

    private static Route Match(string path, int weight, params string[] clicks) =>
        Answer(path, weight, clicks) with { OpensMatch = true };
}
