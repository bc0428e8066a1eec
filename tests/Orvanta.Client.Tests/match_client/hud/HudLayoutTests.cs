/*
 * Leads one match through its screens, from the choice of a team to the result, in windows of four
 * sizes. At each stop Look adds what overflows or overlaps to one list, which is checked at the
 * end, so a run tells of the faults at every stop and not just the first. The steps depend on
 * their order, since each click needs the panel that an earlier one has opened or closed.
 */
using Orvanta.Logic.UI.InGame;

namespace Orvanta.Client.Tests;

public sealed class HudLayoutTests
{
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    [InlineData(2560, 720)]
    public void Every_panel_of_a_match_fits_the_window_and_keeps_clear_of_the_others(int width, int height)
    {
        using var play = new Play(width, height);
        play.Open(Play.NewMatch(MapLayout.All[0]));
        // Being there is not enough: the button must be reachable before the clicks begin.
        play.Host.RunUntil(() => Widgets.Find("Random team") is { IsReachable: true });
        var faults = new List<string>();
        Look("the factions");
        play.Click("Critters");
        Look("the fighters");
        play.Click("Blobber (locked)");
        Look("how to unlock");
        // Psion has to be among the four picked, because the next steps look for it in the team.
        play.Click("Close", "Grump", "Gunslinger", "Bounty Hunter", "Psion", "OK");

        play.Settle();
        var psion = play.Game.currPlayer.Fighters.Find(fighter => fighter.Prototype == CritterPsion)!;
        // Arming chooses the move without confirming it, so the confirmation is up together with
        // the fighter's panel.
        play.Arm(psion, play.Game.GetMoves(psion).First());
        Look("an armed move");
        var button = Widgets.Find("Action 2")!.ScreenArea.Center;
        // The button stays pressed while Look runs, because the details are up just as long as it
        // is held.
        play.Host.Send(new PointerEvent(PointerAction.Down, button));
        play.Host.Run(0.6f);
        Look("the details");
        play.Host.Send(new PointerEvent(PointerAction.Up, button));
        // Shown directly, as nothing in this match earns an unlock.
        play.UI.achievementPopup.Show(RobotOiler);
        Look("an unlock");
        play.UI.HideAchievementPopup();
        play.Host.Press(Key.Escape);
        Look("the pause menu");
        play.Click("Options");
        Look("the options");
        play.Click("Back", "End Game");
        Look("the surrender question");
        play.Click("No, play on", "Resume");
        // The fighters still have moves left, so the click brings up the question instead of
        // ending the turn.
        play.Host.Click(play.UI.EndTurnButton);
        Look("the end-turn question");
        play.Click("Keep playing", "Menu", "End Game", "Yes, end game");
        play.Host.RunUntil(() => play.IsOver);
        Look("the result");

        Assert.Empty(faults);

        void Look(string what)
        {
            faults.AddRange(Widgets.Overflowing().Select(widget => $"{what}: {string.Join('/', widget.Lineage())}"));
            (string Name, Widget Widget)[] parts =
            [
                ("portraits", (Widget)MiniPortraitsManager.Instance.SceneObject),
                ("menu button", (Widget)Widgets.Find("Menu")!.Parent!),
                ("selected fighter", (Widget)play.UI.UnitSelectedHUD.Children[1]),
                ("details", (Widget)play.UI.abilityDetailsPanel.SceneObject),
                ("turn buttons", (Widget)play.UI.EndTurnButton.Parent!),
                ("confirmation", (Widget)InputManager.Instance.confirmTextBox),
            ];
            // Hidden panels may share a place with others. Skipping the first i + 1 compares each
            // pair once: three shown parts give 0-1, 0-2 and 1-2.
            var shown = parts.Where(part => part.Widget.IsShown).ToList();
            faults.AddRange(shown.SelectMany((part, i) => shown.Skip(i + 1)
                .Where(other => Overlap(part.Widget, other.Widget))
                .Select(other => $"{what}: {part.Name} overlaps {other.Name}")));
        }

        // The shared area must be more than one pixel wide and high, so panels that touch or are
        // off by a rounding do not count.
        static bool Overlap(Widget a, Widget b) => a.ScreenArea.Intersect(b.ScreenArea) is { Width: > 1, Height: > 1 };
    }
}
