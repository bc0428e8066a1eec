/*
 * Plays the campaign from the main menu to its victory, mostly by clicking the buttons a player
 * would click. OpenFromMenu seeds the draw and enters the campaign, Begin checks the briefing and
 * starts the match, and Win or LoseAndRetry ends it. The campaign's state lives in
 * CampaignDirector.Instance, which outlasts a single match and is looked up afresh through Run.
 * Other tests drive the director directly to check its rosters, or read the help text.
 */
using Orvanta.Logic;
using Orvanta.Logic.Levels;

namespace Orvanta.Client.Tests;

public sealed class CampaignTests : IDisposable
{
    /// <summary>Draws a campaign that visits both scenes, and has sleepers and nexuses.</summary>
    private const int RunSeed = 1;

    private readonly Menu _menu = new Menu().Start();
    private readonly Play _play;

    /// <summary>
    /// Field initialisers run before the constructor's body, so the menu has been started by the
    /// time its Play is taken.
    /// </summary>
    public CampaignTests() => _play = _menu.Play;

    private static CampaignDirector Run => CampaignDirector.Instance;
    private Game Game => _play.Game;

    public void Dispose() => _menu.Dispose();

    [Fact]
    public void A_campaign_leads_through_five_levels_and_a_defeat_to_its_victory_and_then_starts_afresh()
    {
        OpenFromMenu();
        var (rosters, scenes, woke) = (new List<int>(), new HashSet<string>(), false);
        var goals = new HashSet<WinCondition>();
        for (var level = 0; level < 5; level++)
        {
            // The defeat comes before level 1 is played, so the level number checked after it also
            // shows that a lost match doesn't move the campaign on.
            if (level == 1)
                LoseAndRetry();

            Begin();
            FramingTests.AssertNothingCovered(_play);
            Assert.Equal(level, Run.levelNumber);
            Assert.Equal(Run.playerFighters, Game.Players[0].Fighters.Select(fighter => fighter.Prototype));
            // Counts kinds, not fighters: a kind that is in the roster twice adds only one.
            rosters.Add(Run.playerFighters.Distinct().Count());
            scenes.Add(Scene.Name);
            goals.Add(Game.winCondition);
            // The |= operator always evaluates its right side, so sleepers are woken and checked
            // on each level that has them, even when woke is already true.
            woke |= WakeASleeper();
            Win();
            if (level < 4)
                _play.Click("Next mission");
        }

        Assert.Equal([2, 3, 4, 4, 4], rosters);
        Assert.Equal(CampaignDirector.MapsList.ToHashSet(), scenes);
        Assert.Equal(2, goals.Count);
        Assert.True(woke, "This campaign had no level with sleepers.");
        Assert.Contains(Widgets.Texts, text => text.StartsWith("Campaign Victory!"));

        _play.Click("OK");
        OpenFromMenu();
        // The finished run had four kinds of fighters, so level 0 with a roster of two can only be
        // a new campaign.
        Assert.Equal((0, 2), (Run.levelNumber, Run.playerFighters.Count));
    }

    [Fact]
    public void After_another_match_the_campaign_goes_on_where_it_was()
    {
        OpenFromMenu();
        // A third fighter sets this run apart from a new one, which has two. The count of 3 at the
        // end therefore shows that the run was kept.
        Run.AdvanceLevel(addNewFighter: true);
        Begin();
        var (run, scene) = (Run, Scene.Name);
        GameManager.StartTutorial(1);
        _play.Host.RunUntil(() => Widgets.Texts.Contains("Click here to close"));
        _play.Click("Click here to close");
        _play.Click("Menu");
        _play.Click("Main Menu");

        OpenFromMenu();
        Begin();

        Assert.Same(run, Run);
        Assert.Equal((scene, true, 3), (Scene.Name, Game.isCampaign, Game.Players[0].Fighters.Count));
    }

    [Fact]
    public void A_roster_starts_with_a_hard_hitter_and_keeps_to_the_players_faction()
    {
        for (var seed = 0; seed < 30; seed++)
        {
            // The remainder takes the seeds through three teams in turn, ten seeds for each.
            var team = (Team)(seed % 3);
            CampaignDirector.Initialize(new Randy(seed), team);
            var hardHitters = AllFighters.Instance.HighDamageFighters[team];
            Assert.Equal([true, false], Run.playerFighters.Select(hardHitters.Contains));

            while (!Run.IsLastLevel())
                Run.AdvanceLevel(addNewFighter: true);
            // Four equal entries check two things at once: the full roster has four different
            // kinds, and all of them are of the player's team.
            var teams = Run.playerFighters.Distinct().Select(kind => AllFighters.Lookup(kind).team);
            Assert.Equal([team, team, team, team], teams);
        }
    }

    [Fact]
    public void The_help_tab_tells_how_to_play_with_the_games_own_numbers_and_its_wiki_and_names_none_without_one()
    {
        _play.Click("Help");

        var text = Assert.Single(Widgets.Texts, text => text.StartsWith("Orvanta is a game of tactics"));
        Assert.Contains($"with {AllFighters.FightersByTeam(Team.Robot).Count} fighters each", text);
        Assert.Contains($"{Nexus.NexusHealth} defence points", text);
        var wiki = CommunityLinks.DefaultWiki;
        Assert.Contains($"There is more in the wiki: {wiki}", text);
        Assert.Contains($"<link={wiki}><color=blue>{wiki}</color></link>", TutorialText.Description);
        Assert.Equal(11, TutorialText.Description.Split("\r\n\r\n").Length);

        CommunityLinks.Current = new CommunityLinks(Wiki: "");
        // One paragraph fewer than before, so the wiki takes up a paragraph of its own, and the
        // text follows the links as they are when it is read.
        Assert.Equal(10, TutorialText.Description.Split("\r\n\r\n").Length);
        Assert.DoesNotContain("wiki", TutorialText.Description);
    }

    private void OpenFromMenu()
    {
        _play.Host.RunUntil(() => Widgets.Find("Campaign") is { IsReachable: true });
        // Seeded right before the click, so that draws made while the menu was opening don't
        // change which campaign comes up.
        Chance.Seed(RunSeed);
        _play.Click("Campaign");
    }

    private void Begin()
    {
        _play.Host.Step(3);
        var goal = Game.winCondition == WinCondition.KillAllEnemies ? "Kill all enemies" : "Destroy enemy nexus";
        Assert.Contains($"Objective:\n\n{goal}", Widgets.Texts);
        Assert.Contains($"Mission {CampaignDirector.Instance.levelNumber + 1} of 5", Widgets.Texts);
        // A text that starts with a plus sign must be there exactly when there are more than four
        // enemies: with four there is none.
        Assert.Equal(Game.Players[1].Fighters.Count > 4, Widgets.Texts.Any(text => text.StartsWith('+')));
        _play.Click("Start");
        _play.Settle();
    }

    private void LoseAndRetry()
    {
        Begin();
        _play.Click("Menu");
        _play.Click("Surrender");
        _play.Click("Yes");
        _play.Host.RunUntil(() => _play.IsOver);
        _play.Click("Try again");
    }

    /// <summary>Walks towards the nearest enemy until it wakes, if the enemies of this level sleep.</summary>
    private bool WakeASleeper()
    {
        var (scout, enemies) = (Game.Players[0].Fighters[0], Game.Players[1].Fighters);
        // A single waking enemy means that this isn't a level of sleepers, and the method then
        // leaves the match untouched.
        if (!enemies.TrueForAll(enemy => enemy.Asleep))
            return false;

        for (var turn = 0; turn < 5 && enemies.TrueForAll(enemy => enemy.Asleep); turn++)
        {
            _play.EndTurn();
            // Each square counts by its closest enemy: one that is 6 from one enemy and 3 from
            // another scores 3, and the lowest score wins.
            var nearest = Game.GetMoves(scout).MinBy(square => enemies.Min(it => Coords.Distance(square, it.coords)));
            _play.Move(scout, nearest);
        }

        // Both must hold: the scout has woken somebody, and waking one enemy hasn't roused all the
        // others.
        Assert.Contains(enemies, enemy => enemy.Asleep);
        Assert.Contains(enemies, enemy => !enemy.Asleep);
        return true;
    }

    /// <summary>Wins by clicks, against enemies that the first blow fells.</summary>
    private void Win()
    {
        // A side without a nexus is passed over, as the assignment isn't made when nexus is null.
        Game.Players[1].nexus?.CurrHealth = 1;
        foreach (var enemy in Game.Players[1].LiveFighters)
        {
            enemy.SetHealth(1);
            enemy.MaxActions = 0;
        }

        new Autopilot(_play).PlayToTheEnd();
        Assert.Equal(0, Game.winnerIdx);
    }
}
