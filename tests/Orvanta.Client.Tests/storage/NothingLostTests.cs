/*
 * Checks that play goes on, or that a failure is shown, when saves, server answers or the data
 * folder are damaged or missing. Two tests run the tools' own commands, one in this process and
 * one in a child, and pass on a result of 0. The other two lead a Menu by clicks until the fault
 * has had its effect.
 */
using System.Diagnostics;
using Orvanta.Logic.UI.Mobile;
using Orvanta.Tools.Damages;
using Orvanta.Tools.Saving;

namespace Orvanta.Client.Tests;

public sealed class NothingLostTests
{
    [Fact]
    public void A_kill_during_a_save_leaves_the_old_state_or_the_new() => Assert.Equal(0, SaveKillCommand.Run(["5"]));

    [Fact]
    public void Each_damaged_save_map_and_answer_plays_or_leaves_an_error_and_a_working_menu()
    {
        // In a process of its own, since it changes the assets folder and ends the process on a hang.
        string[] arguments = [typeof(DamageCommand).Assembly.Location, "damage", $"{DamageCommand.Cycle}"];
        var start = new ProcessStartInfo("dotnet", arguments);
        start.RedirectStandardError = start.RedirectStandardOutput = true;
        using var run = Process.Start(start)!;

        // Reading comes before waiting, because a child that has filled its error pipe can't exit
        // until someone empties it.
        var faults = run.StandardError.ReadToEnd();
        run.WaitForExit();

        Assert.True(run.ExitCode == 0, faults);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("{\"gameTurn\":")]
    public void A_ranked_answer_without_a_game_is_reported_and_locks_no_button(string answer)
    {
        using var menu = new Menu(960, 540);
        menu.Answer(Endpoints.Ranked, answer);

        menu.SignIn().Click("Ranked").UntilShown(ErrorNotice.DamagedAnswer);

        Assert.Empty(Widgets.Overflowing());
        Assert.True(menu.Click("OK").CanClick("Skirmish"));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_logged_and_the_game_is_played_without_it()
    {
        using var menu = new Menu();
        // A file stands where a parent folder is needed, so making "data" beneath it must fail,
        // whatever rights the test runs with.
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
        // Each error is cut to the expected prefix it starts with, and an unknown one stays whole.
        // The sets then differ on a missing kind or a surprise, but not on repeats.
        var kinds = menu.TakeErrors().Select(error => expected.FirstOrDefault(error.StartsWith) ?? error);
        Assert.Equal(expected.ToHashSet(), [.. kinds]);
    }
}
