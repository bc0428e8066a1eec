/*
 * Follows deeds from being registered to fighters being unlocked, stored, announced and shown on
 * help cards. Totals and unlocked fighters lie in two separate files, which the tests delete,
 * spoil or block to see how the tracker recovers. A newly made tracker stands for the next run of
 * the game, as it knows only what the storage folder holds.
 */
using Orvanta.Logic.UI.Mobile;
using static Orvanta.Games.AchievementAction;

namespace Orvanta.Client.Tests;

public sealed class AchievementTests : IDisposable
{
    private readonly Play _play = new();

    private static AchievementTracker Tracker => AchievementTracker.Instance;

    private static string FightersFile => Path.Combine(Storage.Folder, "GDdROQ2X2m");

    private static string TotalsFile => Path.Combine(Storage.Folder, "TdC8DHdfEQ");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void Totals_add_up_to_an_unlock_that_outlasts_the_run_but_is_announced_only_in_it()
    {
        // Nine deeds are too few and the three after them bring the total to 12, which unlocks the
        // fighter. The total is not cut off at the goal, so the next run still reads 12.
        Tracker.RegisterAchievementAction(DestroyCover, 9);
        Assert.False(Tracker.IsFighterUnlocked(RobotOiler));
        Tracker.RegisterAchievementAction(DestroyCover, 3);
        Assert.Equal([RobotOiler], Tracker.GetPendingUnlocks());

        var nextRun = new AchievementTracker();

        Assert.Equal([RobotOiler], nextRun.GetUnlockedFighters().Except(AchievementTracker.AlwaysUnlockedFighters));
        Assert.Equal(12, nextRun.GetUnlockProgressNumerator(RobotOiler));
        Assert.Empty(nextRun.GetPendingUnlocks());
        Assert.DoesNotContain("$id", File.ReadAllText(TotalsFile));
    }

    [Fact]
    public void Three_games_as_one_faction_do_not_stand_for_a_game_as_each()
    {
        Tracker.RegisterAchievementAction(CompleteMultiplayerGameRobot, 3);
        Tracker.RegisterAchievementAction(CompleteMultiplayerGameHuman, 1);
        // A faction counts once however many games it has: three as robots and one as humans make
        // 2, not 4. The critter game brings the third and last.
        Assert.Equal(2, Tracker.GetUnlockProgressNumerator(HumanChemistSupport));
        Assert.Empty(Tracker.GetPendingUnlocks());

        Tracker.RegisterAchievementAction(CompleteMultiplayerGameCritter, 1);
        Assert.Equal([HumanChemistSupport], Tracker.GetPendingUnlocks());
    }

    [Fact]
    public void Fighters_whose_file_was_lost_come_back_with_the_next_deed()
    {
        Tracker.RegisterAchievementAction(WinMultiplayerGame, 1);
        // Only the list of fighters goes; the totals stay. The unlock is worked out again from
        // them at the next deed, even one that has nothing to do with this fighter.
        File.Delete(FightersFile);

        var nextRun = new AchievementTracker();
        Assert.False(nextRun.IsFighterUnlocked(HumanAmphibian));
        nextRun.RegisterAchievementAction(BurnOilTile, 1);

        Assert.True(nextRun.IsFighterUnlocked(HumanAmphibian));
    }

    [Fact]
    public void Every_file_that_cannot_be_understood_is_kept_beside_the_new_one()
    {
        string[] spoilt = ["", "not what was written"];
        foreach (var text in spoilt)
        {
            // Overwrites the sound file that the pass before left behind, so that each pass meets
            // an unreadable one.
            SafeFile.Write(TotalsFile, text);
            new AchievementTracker().RegisterAchievementAction(BurnOilTile, 2);
            Assert.Contains(TotalsFile, Assert.Single(_play.Host.TakeErrors()));
        }

        // Sorted by name, the kept files come in the order in which they were spoilt, so the
        // second did not replace the first.
        Assert.Equal(spoilt, Directory.GetFiles(Storage.Folder, "*.unreadable*").Order().Select(File.ReadAllText));
        // Each pass starts again from nothing and adds 2; a sum carried over would be 4.
        Assert.Equal(2, new AchievementTracker().GetUnlockProgressNumerator(RobotMedic));
    }

    [Fact]
    public void An_unlock_holds_for_the_run_when_its_file_cannot_be_written()
    {
        // A folder at the file's path makes the write fail.
        Directory.CreateDirectory(FightersFile);

        Tracker.RegisterAchievementAction(WinMultiplayerGame, 1);

        Assert.StartsWith($"Failed to write to {FightersFile}", Assert.Single(_play.Host.TakeErrors()));
        Assert.True(Tracker.IsFighterUnlocked(HumanAmphibian));
    }

    [Fact]
    public void Every_fighter_has_a_whole_help_card_that_tells_how_it_is_unlocked()
    {
        // The deeds come before the cards are made, and their counts are what the cards must tell:
        // 3 of 10 leaves one fighter locked, while 20 burnt tiles unlock another.
        Tracker.RegisterAchievementAction(DestroyCover, 3);
        Tracker.RegisterAchievementAction(BurnOilTile, 20);
        Scene.Add(new Canvas { Enum.GetValues<Team>().Select(team => new FighterCards(team)) });

        // Throws on a repeated name, so the count below is one of distinct fighters.
        var cards = Scene.FindAll<FighterHelpEntry>().ToDictionary(card => card.Name.Text, card => card.Info.PlainText);

        Assert.Equal(24, cards.Count);
        Assert.All(cards.Values, text => Assert.DoesNotContain('{', text));
        Assert.StartsWith("Movement: 3", cards["Sniper"]);
        Assert.Contains("(passive): ", cards["Sniper"]);
        Assert.StartsWith("Locked\nCriteria: Destroy 10 blocks of cover (Progress: 3/10)", cards["Firewall"]);
        Assert.StartsWith("Unlocked\n", cards["Defragmenter"]);
    }
}
