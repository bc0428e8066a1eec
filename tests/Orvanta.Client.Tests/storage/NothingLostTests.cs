using Orvanta.Tools.Damages;
using Orvanta.Tools.Saving;

namespace Orvanta.Client.Tests;

public class NothingLostTests
{
    [Fact]
    public void A_kill_during_a_save_leaves_the_old_state_or_the_new() => Assert.Equal(0, SaveKillCommand.Run(["5"]));

    [Fact]
    public void Each_damaged_save_map_and_answer_plays_or_leaves_an_error_and_a_working_menu()
    {
        using var run = new DamageRun();

        List<DamageRun.Result> results = [.. run.Rehearse(), .. Enumerable.Range(0, DamageRun.Cycle).Select(run.Try)];

        Assert.Equal("", string.Concat(results.Select(result => result.Fault)));
        Assert.Contains(results, result => result.Outcome == Outcome.ErrorShown);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_logged_and_the_game_is_played_without_it()
    {
        using var menu = new Menu();
        var file = Path.Combine(Directory.CreateDirectory(Storage.Folder).FullName, "a file");
        File.WriteAllText(file, "");
        Storage.Folder = Path.Combine(file, "data");
        DebugConsole.Install();
        menu.List(Menu.Entry("online"));

        menu.SignIn().Until(() => menu.Rows.Count == 1).Click("Skirmish", "Easy");
        menu.Play.ChooseRandomTeam();
        menu.Play.Settle().EndTurn();
        AchievementTracker.Instance.RegisterAchievementAction(default, 1);

        Assert.True(menu.Play.IsIdle);
        string[] expected = ["Could not save", "Can't list saved games", "Can't save game", "Failed to write"];
        var kinds = menu.TakeErrors().Select(error => expected.FirstOrDefault(error.StartsWith) ?? error);
        Assert.Equal(expected.ToHashSet(), [.. kinds]);
    }
}
