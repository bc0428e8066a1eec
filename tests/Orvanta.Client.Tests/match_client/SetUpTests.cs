/*
 * Checks how a match scene is built from its different starts: a tutorial, the developers' local
 * game, a campaign level and a match handed over through Play. Settings, GameManager or
 * CampaignDirector have to be prepared before the scene is loaded, since the set-up goes by them.
 * Beside the contents of the scene, the tests look at what a failed set-up leads to, at when files
 * are read and at what a match leaves in memory. Counters such as Assets.FilesRead are compared
 * before and after, never with a fixed number.
 */
using Orvanta.AI;
using Orvanta.Logic;
using Orvanta.Logic.Levels;
using Orvanta.Logic.UI.InGame;
using Orvanta.Logic.UI.Menus;
using Orvanta.Logic.UI.Mobile;
using Orvanta.Logic.VFX;
using Orvanta.Rules.Tests;

namespace Orvanta.Client.Tests;

public sealed class SetUpTests : IDisposable
{
    private readonly Play _play = new();

    public void Dispose() => _play.Dispose();

    [Theory]
    [InlineData("0", 0, MapName.TheKestrel)]
    [InlineData("4", 2, MapName.AnchorageStation)]
    public void A_tutorial_has_its_own_nexuses_and_backdrop(string level, int nexuses, MapName place)
    {
        // Both settings have to be there before the scene loads, because they decide which level
        // it builds.
        ClientSettings.Set(ClientSettings.DebugTutorial, true);
        Preferences.SetString(ClientSettings.DebugTutorialLevel, level);

        _play.Host.Load(GameManager.MatchSceneName);

        Assert.Equal(nexuses, Scene.FindAll<UNexus>().Count());
        var chooser = Scene.Find<MultiplayerBackgroundChooser>()!;
        // The array is indexed with the number of a MapName, so its order has to follow that enum.
        // Assert.Single also makes sure that the other two backdrops are off.
        SceneObject[] backdrops = [chooser.anchorageStation, chooser.theIcarus, chooser.theKestrel];
        Assert.Same(backdrops[(int)place], Assert.Single(backdrops, backdrop => backdrop.Active));
    }

    [Fact]
    public void The_developers_local_game_has_a_floor_a_computer_that_plays_and_the_cheats_that_are_on()
    {
        string[] settings =
        [
            ClientSettings.DebugLocalGame, ClientSettings.DebugLocalEnemyIsAI, ClientSettings.ZeroCooldownsCheat,
            ClientSettings.ShowMapCoords,
        ];
        Array.ForEach(settings, setting => ClientSettings.Set(setting, true));
        _play.Host.Load(GameManager.MatchSceneName);

        _play.ChooseRandomTeam();
        _play.Settle().EndTurn();

        // Nobody picks a team for the second side here, so its four fighters show that the
        // computer chose them in its turn.
        Assert.Equal([4, 4], _play.Game.Players.Select(side => side.Fighters.Count));
        // Of the four settings just one is a cheat of the match. The coordinates show as labels
        // instead, which the next check looks for.
        Assert.Equal([Cheat.ZeroCooldowns], _play.Game.cheatsEnabled);
        Assert.Contains("(-3,2)", Widgets.Texts);
    }

    [Fact]
    public void The_keys_do_not_reach_the_weapons_and_abilities_that_a_tutorial_hides()
    {
        GameManager.StartTutorial(0);
        _play.Settle().Host.Run(3);
        // The click puts away the lesson's overlay, so that a fighter can be selected.
        _play.Host.Click(_play.UI.TutorialInfoOverlay);
        InputManager.Instance.SelectUnit(_play.Game.currPlayer.Fighters[0]);
        // A copy of the highlighted cells is kept, as the tilemap goes on changing. A key that
        // chose a weapon or an ability would replace the moves with other cells.
        var moves = UMap.Instance.highlightTilemap.Cells.ToHashSet();

        foreach (var key in new[] { Key.Digit1, Key.Digit2 })
        {
            // A text that is up is hidden first, so that it cannot be what keeps the key from
            // acting.
            _play.UI.HideTutorialText();
            _play.Host.Press(key);
            Assert.Equal(moves, UMap.Instance.highlightTilemap.Cells.ToHashSet());
        }
    }

    [Fact]
    public void A_campaign_level_opens_after_another_match_with_sleepers_and_cover_that_can_be_deployed()
    {
        _play.Open(new Board("A..X"));
        // Whether the enemies sleep depends on the seed, so levels are opened with seeds 0, 1, 2
        // and so on until the whole second side is asleep. Seed 21 fails the range check, which
        // keeps the loop from running for ever.
        for (var seed = 0; !_play.Game.Players[1].Fighters.TrueForAll(enemy => enemy.Asleep); seed++)
        {
            Assert.InRange(seed, 0, 20);
            CampaignDirector.Initialize(new Randy(seed), null);
            GameManager.StartCampaign();
            _play.Host.Load("GreenLevel");
        }

        _play.Click("Start");
        _play.Settle().EndTurn();

        // The code that the map holds for deployed cover must lead to the very tile object that
        // the present UMap uses, even though another match was open before.
        var deployed = TileCodeLookup.Instance.GetTileByCode(_play.Game.map.deployableCoverTileCode);
        Assert.Same(UMap.Instance.CoverTile, deployed);
    }

    [Fact]
    public void A_campaign_floor_that_cannot_be_generated_ends_in_the_main_menu()
    {
        CampaignDirector.Initialize(new Randy(0), null);
        // More fighters than there are free squares round the start.
        CampaignDirector.Instance.playerFighters.AddRange(Enumerable.Repeat(HumanEnforcer, 400));
        GameManager.StartCampaign();

        _play.Host.Load("GreenLevel");
        // The failure does not come out of Load as an exception. These frames give the client time
        // to change to the main menu.
        _play.Host.Step(3);

        var error = Assert.Single(_play.Host.TakeErrors());
        Assert.StartsWith("Error setting up game! ", error);
        Assert.Contains("Can't find clear coords", error);
        Assert.Null(GameManager.Current);
        Assert.True(Widgets.Find(ErrorNotice.DamagedMatch) is { IsShown: true });
    }

    [Fact]
    public void A_match_reads_every_file_that_it_shows_while_its_scene_is_built()
    {
        var layout = MapLayout.All[1];
        var settings = new PassNPlaySettings
        {
            PlayerOneNumFighters = 4,
            PlayerTwoNumFighters = 4,
            AIDifficulty = 1,
            MapLayout = layout,
        };
        _play.Open(Game.CreateFromPassNPlaySettings(settings, MapUtils.LoadMap(layout), Board.Seed));
        // Both are running totals, noted once the scene stands, so that the checks see just what
        // the turns add.
        var (read, decided) = (Assets.FilesRead, AIManager.DecisionsFinished);

        // Forty seconds of its first turns: the teams come in, fight and are shown, with every marker and banner.
        for (var frame = 0; frame < 2400 && !_play.IsOver; frame++)
            _play.Host.StepAndDraw();
        // Without this the test could pass on a match in which nothing happened and therefore
        // nothing was read.
        Assert.True(AIManager.DecisionsFinished - decided > 8, "the computers took turns");
        Assert.Equal(read, Assets.FilesRead);
    }

    [Fact]
    public void The_set_up_places_no_fighter_of_the_match_and_leaves_no_view_behind()
    {
        _play.Open(Play.NewMatch(MapLayout.All[0], computer: AIType.Medium));

        // Neither the scene nor the sides may hold a fighter before a team is chosen.
        Assert.Empty(Scene.Root.AllBelow<UFighter>());
        Assert.All(_play.Game.Players, side => Assert.Empty(side.Fighters));
        _play.ChooseRandomTeam();
        _play.Settle();
        // Four and not eight: the computer's side has not had its turn to choose yet.
        Assert.Equal(4, Scene.Root.AllBelow<UFighter>().Count());
        // The ids count from zero, so the set-up has used up no number before the real fighters
        // came.
        Assert.Equal(["-0", "-1", "-2", "-3"], _play.Game.Players[0].Fighters.Select(fighter => fighter.id[^2..]));
    }

    [Fact]
    public void The_first_hit_on_a_cover_paints_its_cracks_without_reading_a_file()
    {
        var board = new Board("AcX");
        var (map, cover) = (_play.Open(board).Game.map, board.At('c'));
        // One frame is drawn before the count is taken, so that what the first drawing reads is
        // not put down to the hit.
        _play.Host.StepAndDraw();
        var read = Assets.FilesRead;

        map.DamageCover(cover, 1, board['A'].pos, board['A']);
        // Sixty frames are one second, time for the hit to be shown.
        for (var frame = 0; frame < 60; frame++)
            _play.Host.StepAndDraw();
        Assert.True(Assert.Single(Scene.FindAll<CoverDamageCracks>()).SceneObject.IsActiveInScene);
        Assert.Equal(read, Assets.FilesRead);
    }

    [Fact]
    public void A_match_leaves_nothing_behind_for_those_after_it()
    {
        // The number of scene objects after the first match is the measure for the third. By then
        // two later matches have taken the first one's place, so nothing should hold it and the
        // collection must free it.
        var (first, objects) = PlayOne();
        PlayOne();

        Assert.Equal(objects, PlayOne().Objects);
        GC.Collect();
        Assert.False(first.IsAlive);

        (WeakReference Match, int Objects) PlayOne()
        {
            // The board stays a local of this function, and just a weak reference goes out. A
            // variable of the test itself could keep the match alive.
            var board = new Board("A.oXc", ('A', HumanBazookaman));
            _play.Open(board).Use(board['A'], OVAbility.Bazooka, board['X'].coords);
            _play.Host.Run(10);
            return (new WeakReference(board.Game), Scene.Root.Tree().Count());
        }
    }

    [Fact]
    public void A_match_without_settings_does_not_open()
    {
        var game = Play.NewMatch(MapLayout.All[0]);
        // The match is complete but for its settings, so their absence is what gets it turned
        // away.
        game.passNPlaySettings = null;

        _play.Open(game);

        Assert.Null(GameManager.Current);
        Assert.StartsWith("Couldn't load game", Assert.Single(_play.Host.TakeErrors()));
    }

    [Fact]
    public void A_set_up_that_fails_ends_in_the_main_menu()
    {
        // With nothing handed over the scene is taken for a campaign level, which it is not.
        _play.Host.Load(GameManager.MatchSceneName);
        _play.Host.Step(3);

        // Other errors may be logged beside this one, so it is searched for and not expected to be
        // alone.
        Assert.Contains(_play.Host.TakeErrors(), error => error.StartsWith("Error setting up game! "));
        Assert.Null(GameManager.Current);
        Assert.NotEmpty(Widgets.Shown.OfType<Button>());
    }
}
