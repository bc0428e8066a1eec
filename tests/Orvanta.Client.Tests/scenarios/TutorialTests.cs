/*
 * Walks through the five tutorials with the clicks their texts ask for, and checks each text, its
 * arrow and what stays visible round it. Start opens a tutorial; Read waits for a text, checks it
 * and clicks it away, while See leaves it open so that a test can answer it in another way. The
 * order of the calls is the order of the script, since each text is awaited only after the action
 * that brings it up. Each of the first four tutorials ends in AssertLeadsTo, which checks the
 * closing popup and moves on to the next one. Later tests stray from the script, to show that a
 * careless player isn't left stuck.
 */
using Orvanta.Logic;
using Orvanta.Logic.UI.InGame;
using static Orvanta.Abilities.WhichAbilitySelected;

namespace Orvanta.Client.Tests;

/// <summary>Each tutorial, played by a player who does exactly what its texts say.</summary>
public sealed class TutorialTests : IDisposable
{
    // The smallest window is where a text is likeliest to hide what it speaks of.
    private readonly Play _play = new(960, 540);

    private Game Game => _play.Game;
    private List<Fighter> Mine => Game.Players[0].Fighters;
    private List<Fighter> Theirs => Game.Players[1].Fighters;
    private Coords Exit => Game.map.teleporters[0].coords;

    public void Dispose() => _play.Dispose();

    [Fact]
    public void Moving()
    {
        Start(0);
        // See is used and not Read, so that the deck is measured while the text is still open.
        See("These are your fighters.", pointingAt: null);

        // The deck is narrower than the view, and bringing the fighters and their nexus in must not cut off its far side.
        AssertDeckWhole();
        _play.Host.Click(_play.UI.TutorialInfoHint);
        _play.Click(Mine[0].coords);
        Read("The squares where this fighter can <b>move</b>");
        // Noted before the move, so that the undo below can be seen to bring the fighter back to
        // this very square.
        var start = Mine[0].coords;
        Confirm(StepTowardsExit(Mine[0]));

        // The text asks for moves, and a press on a button also leads on from it.
        See("Good. Now move the rest", pointingAt: Exit);
        _play.Host.Click(Widgets.Find("Undo")!.ScreenArea.Center);
        _play.Settle();
        // One click has to do two things: take the move back and close the text.
        Assert.Equal((start, false), (Mine[0].coords, _play.UI.TutorialInfoOverlay.Active));
        _play.Click(Mine[0].coords);
        Confirm(StepTowardsExit(Mine[0]));

        // A click on a fighter does it too, though the camera then goes back to the fighters.
        See("Good. Now move the rest", pointingAt: Exit);
        SlowClick(Mine[1].coords);
        // The press that closes the text must also select the fighter, even if the camera moves
        // before the button is let go.
        Assert.Same(Mine[1], InputManager.Instance.unitSelected);
        _play.Settle();
        // Undone once more so that the same text comes up a third time, now to be read and clicked
        // away in the plain manner.
        _play.Host.Click(Widgets.Find("Undo")!.ScreenArea.Center);
        _play.Settle().Click(Mine[0].coords);
        Confirm(StepTowardsExit(Mine[0]));
        Read("Good. Now move the rest", pointingAt: Exit);
        // The first fighter has already moved this turn, so only the others are left.
        foreach (var fighter in Mine.Skip(1))
            _play.Move(fighter, StepTowardsExit(fighter));
        Read("Tap the \"end turn\" button");
        Assert.True(_play.UI.EndTurnButtonFlashing);
        _play.EndTurn();
        Read("To finish this stage", pointingAt: Exit);

        for (var turn = 0; turn < 3 && !_play.IsOver; turn++)
        {
            // The moves go over a copy of the list, since a list that changes while it is being
            // walked makes ForEach throw.
            Mine.ToList().ForEach(fighter => _play.Move(fighter, StepTowardsExit(fighter)));
            // A move can itself finish the stage, and then there is no turn left to end.
            if (!_play.IsOver)
                _play.EndTurn();
        }

        AssertLeadsTo(1);
    }

    [Fact]
    public void Attacking()
    {
        Start(1);
        var (sniper, enforcer) = (Mine[0], Mine[1]);
        Read("These are your enemies.");
        _play.Click(sniper.coords);
        Read("Tap the weapon button");
        _play.Click(Weapon);
        Read("The squares where this fighter can <b>attack</b>");
        // Two clicks on the enemy, one to choose the target and one to confirm it.
        Confirm(Theirs[0].coords);
        Read("Great! Notice how attacking");
        Read("Now use your other fighter", pointingAt: enforcer.coords);
        _play.Attack(enforcer, Theirs[1].coords);
        Read("Tap the \"end turn\" button");
        _play.EndTurn();
        Read("Keep attacking");
        _play.Attack(sniper, Theirs[0].coords);
        Read("You killed an enemy", pointingAt: sniper.coords);
        // The text speaks to a fighter who can still act, so one action must be left after the
        // kill.
        Assert.Equal(1, sniper.ActionsLeft);

        new Autopilot(_play).PlayToTheEnd();
        AssertLeadsTo(2);
    }

    [Fact]
    public void Using_the_hook()
    {
        Start(2);
        // The second hook is thrown from the brink at (-3, 1) to the wall at (1, 1), four squares
        // to the right in the same row.
        var (hunter, enemy, brink, wall) = (Mine[0], Theirs[0].coords, new Coords(-3, 1), new Coords(1, 1));
        Read("This is your enemy.", pointingAt: enemy);
        Read("To begin, select your fighter.", pointingAt: hunter.coords);
        _play.Click(hunter.coords);
        Read("Now select the hook ability");
        _play.Click(Ability1);
        Read("The squares you can target");
        Read("Select this fighter", pointingAt: enemy);
        Confirm(enemy);
        Read("Notice how when a fighter falls down a pit");
        Read("Your ability is now on cooldown. End your turn twice");
        _play.EndTurn();
        // The text asked for two ends of turn, so the first of them must bring up nothing new.
        Assert.False(_play.UI.TutorialInfoOverlay.Active);
        _play.EndTurn();
        Read("Now you'll use that same ability", pointingAt: Exit);
        See("First, move your fighter here.", pointingAt: brink);
        // The text is still open here. The click on the hunter has to close it and select him as
        // well, after which the next text follows without another action.
        SlowClick(hunter.coords);
        Assert.Same(hunter, InputManager.Instance.unitSelected);
        Read("Then, use the same <b>hook</b>", pointingAt: wall);
        // The square the text points at is also marked on the floor itself, by a tile of its own.
        Assert.Equal("Tiles/marked_floor_tile", UMap.Instance.floorTilemap[brink.x, brink.y]?.Path);
        _play.Move(hunter, brink);
        _play.Use(hunter, OVAbility.Hook, wall);
        Read("To finish this stage, end your turn", pointingAt: Exit);
        _play.EndTurn();
        _play.Move(hunter, Exit);

        AssertLeadsTo(3);
    }

    [Fact]
    public void Shooting_cover_away()
    {
        Start(3);
        var (sniper, enforcer, enemy) = (Mine[0], Mine[1], Theirs[0]);
        // The cover is the square just left of the enemy, and the shot that goes past is aimed two
        // squares to the enemy's right.
        var (cover, beyond) = (enemy.coords + Coords.left, enemy.coords + 2 * Coords.right);
        Read("This enemy is protected", pointingAt: enemy.coords);
        Read("Select your fighter, then select their weapon.");
        _play.Click(sniper.coords);
        _play.Click(Weapon);
        Read("Note how you cannot target this enemy", pointingAt: enemy.coords);
        Read("Try to shoot beyond this enemy.", pointingAt: beyond);
        Confirm(beyond);
        Read("Tap the \"end turn\" button");
        // The shot was aimed beyond the enemy, so it must not have cost that enemy any health.
        Assert.Equal(enemy.MaxHealth, enemy.CurrHealth);
        _play.EndTurn();
        Read("Destroy this cover", pointingAt: cover);
        // Both fighters shoot at the same square, and the praise is awaited only after the second
        // shot.
        _play.Attack(sniper, cover);
        _play.Attack(enforcer, cover);
        Read("Great job -- the enemy is now exposed!", pointingAt: enemy.coords);
        Read("End your turn to get more actions");
        _play.EndTurn();

        new Autopilot(_play).PlayToTheEnd();
        AssertLeadsTo(4);
    }

    [Fact]
    public void A_full_game()
    {
        Start(4);

        // The deck is as high as the view, and the pans of the computer's turn must not leave it cut off.
        See("In this tutorial, you'll play a full game", pointingAt: null);
        AssertDeckWhole();
        // Closes the text that See left open, so that the Read below waits for the one after it.
        _play.Host.Click(_play.UI.TutorialInfoHint);
        Read("This is your base.", pointingAt: Game.Players[0].nexus!.CenterCoords);
        Read("Your objective is to destroy", pointingAt: Game.Players[1].nexus!.CenterCoords);
        Read("Remember, you can select");
        Read("Now use what you've learned");

        // The events are brought about at once: a fighter at the enemy's base, with a dying enemy beside it.
        var (commando, enemyBase) = (Mine[3], Game.Players[1].nexus!.CenterCoords);
        // The commando stands two squares left of the nexus's centre. That puts the square one
        // left of the centre, attacked further down, right beside him, with the weakened enemy
        // directly above.
        Place(commando, enemyBase + 2 * Coords.left);
        Place(Theirs[0], commando.coords + Coords.up);
        Theirs[0].SetHealth(1);
        _play.Attack(commando, Theirs[0].coords);
        Read("You killed an enemy fighter");
        Read("The enemy fighter will respawn next turn.");
        _play.Attack(commando, enemyBase + Coords.left);
        Read("You dealt damage to the enemy base.", pointingAt: enemyBase);
        Read("Note that no matter how much damage");
        // Damage equal to the whole effective health is bound to kill. The respawn comes with the
        // end of the turn, so the text about it is awaited only after EndTurn.
        _play.Host.Run(Mine[0].DealDamage(Mine[0].EffectiveHP, Theirs[1]));
        _play.EndTurn();
        Read("Your fighter just died and respawned!", pointingAt: Game.lastFighterWhoRespawned!.coords);
        Read("The next time this fighter dies");
        Read("When a fighter dies for the third");

        var pilot = new Autopilot(_play) { KeepsHealthy = true };
        pilot.PlayToTheEnd();
        // The texts above were the last of this tutorial, so the autopilot must meet none on its
        // way to the end.
        Assert.Empty(pilot.TextsRead);
        Assert.Contains("Final Tutorial Complete!", Widgets.Texts);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_player_who_reads_nothing_undoes_and_presses_help_still_gets_through(int tutorial)
    {
        Start(tutorial);

        new Autopilot(_play) { Dithers = true, KeepsHealthy = true }.PlayToTheEnd();

        // The last tutorial closes with other words than the first four, and both messages end in
        // "Complete!".
        Assert.Contains(Widgets.Texts, text => text.EndsWith("Complete!"));
    }

    [Fact]
    public void Help_pressed_when_both_fighters_have_attacked_leads_on_to_the_end_of_the_turn()
    {
        Start(1);
        var pilot = new Autopilot(_play);
        // Pairs the fighters with the enemies by position, the same targets the script gives them.
        // No text is read in between, so the tutorial lags behind the game when Help is pressed.
        foreach (var (fighter, enemy) in Mine.Zip(Theirs))
            pilot.Make(new Choice(fighter, ChoiceType.Attack, enemy.coords));

        _play.Click("Help");

        Read("Great! Notice how attacking");
        Read("Tap the \"end turn\" button");
    }

    [Fact]
    public void A_click_that_does_what_a_text_asks_counts_and_any_other_only_closes_the_text()
    {
        Start(1);
        var (sniper, input, overlay) = (Mine[0], InputManager.Instance, _play.UI.TutorialInfoOverlay);
        _play.Host.RunUntil(() => overlay.Active);

        // The first text is still open. This one click closes it and selects the sniper, so the
        // tutorial goes straight on to the weapon button.
        _play.Host.ClickWorld(sniper.coords.ToVector3());
        Assert.StartsWith("Tap the weapon button", _play.UI.TutorialInfoText.Text);
        Assert.False(_play.UI.TutorialInfoLine.Active);

        _play.Host.Click(((Widget)_play.UI.GetAbilityButton(Weapon)!.SceneObject).ScreenArea.Center);
        Assert.StartsWith("The squares where this fighter can <b>attack</b>", _play.UI.TutorialInfoText.Text);

        // A point at the left edge of the window, halfway up. A click there answers nothing, so it
        // may close the text but must leave the sniper selected.
        _play.Host.Click(new Vector2(1, Screen.Height / 2f));
        Assert.False(overlay.Active);
        Assert.Same(sniper, input.unitSelected);

        // A text that leads to another takes the click for itself.
        Confirm(Theirs[0].coords);
        _play.Host.RunUntil(() => overlay.Active);
        // Clicking the other fighter is what the next text will ask for, but it comes too early:
        // nobody gets selected, and that text still appears.
        _play.Settle().Host.ClickWorld(Mine[1].coords.ToVector3());
        Assert.Null(input.unitSelected);
        Read("Now use your other fighter");
    }

    private void Start(int tutorial)
    {
        GameManager.StartTutorial(tutorial);
        // One step lets the new match begin before Settle waits for it to come to rest.
        _play.Host.Step();
        _play.Settle();
    }

    /// <summary>Waits for the next text, checks it and its arrow, and clicks it away.</summary>
    private void Read(string opening, Coords? pointingAt = null)
    {
        See(opening, pointingAt);
        _play.Host.Click(_play.UI.TutorialInfoHint);
    }

    /// <summary>Waits for the next text, and checks it and its arrow.</summary>
    private void See(string opening, Coords? pointingAt)
    {
        var ui = _play.UI;
        _play.Host.RunUntil(() => ui.TutorialInfoOverlay.Active);
        // The camera may still be moving when the text opens, so positions on the screen are
        // compared only after things have settled.
        _play.Settle();
        Assert.StartsWith(opening, ui.TutorialInfoText.Text);
        // With a null square only the words are checked, and nothing is claimed about the arrow.
        if (pointingAt is { } square)
        {
            // The last point of the line is the arrow's tip. It must be in the square's column and
            // 0.3 to 1.6 units below its centre, so that the arrow points up at the square without
            // covering its middle.
            var tip = ui.TutorialInfoLine.FindBelow<LineRenderer>()!.Points[^1];
            var onScreen = Camera.Main!.WorldToScreen(square.ToVector3());
            Assert.True(ui.TutorialInfoLine.Active);
            Assert.Equal(square.ToVector3().X, tip.X, 0.01f);
            Assert.InRange(square.ToVector3().Y - tip.Y, 0.3f, 1.6f);
            Assert.True(Camera.Main.VisibleArea.Contains(square.ToVector3().XY()));
            Assert.False(((Widget)ui.TutorialInfoText.Parent!).ScreenArea.Contains(onScreen), "The text hides it.");
            // A rectangle equals its overlap with the screen only if it lies wholly inside, so a
            // square cut off at an edge fails even when its centre can be seen.
            Assert.True(Screen.Area.Intersect(AreaOf(square)) == AreaOf(square), $"{square} is not wholly in view.");
            // A square pointed at must be clear of the panels as well as the text box, while the
            // squares checked further down need only be clear of the text box.
            AssertClear(square, Panels().Append(TextBox()));
        }

        // What a text shows in colour on the board, and where the selected fighter's reach ends, it leaves in view.
        foreach (var (x, y) in UMap.Instance.highlightTilemap.Cells)
            AssertClear(new Coords(x, y), [TextBox()]);
        foreach (var arm in RangeIndicators.Instance.Arms.Where(arm => arm.Picture.IsActiveInScene))
            AssertClear(arm.Picture.Position.ToCoords(), [TextBox()]);
    }

    private static void AssertDeckWhole()
    {
        var (deck, view) = (UMap.Instance.DeckArea, Camera.Main!.VisibleArea);
        // For each axis this is the larger overhang of the deck past the view, negative when the
        // deck lies inside. A view from -5 to 5 and a deck from -4 to 6 give the larger of -1 and
        // 1, so one unit is cut off and the check fails.
        var cut = Vector2.Max(view.Min - deck.Min, deck.Max - view.Max);
        Assert.True(cut.X < 0.01f && cut.Y < 0.01f, $"{view} cuts off some of {deck}.");
    }

    private Widget TextBox() => (Widget)_play.UI.TutorialInfoText.Parent!;

    private IEnumerable<Widget> Panels() => _play.UI.PanelsOverBoard();

    private static void AssertClear(Coords square, IEnumerable<Widget> panels)
    {
        // Hidden panels still have an area, but they cover nothing, so only the shown ones are
        // tested.
        foreach (var panel in panels.Where(panel => panel.IsShown))
            Assert.True(panel.ScreenArea.Intersect(AreaOf(square)).IsEmpty, $"{panel.Name} covers {square}.");
    }

    /// <summary>
    /// A square reaches half a unit to each side of its centre. Both corners go through the camera,
    /// so the result is in screen pixels and holds only until the camera moves.
    /// </summary>
    private static Rect AreaOf(Coords square) => Rect.Between(
        Camera.Main!.WorldToScreen(square.ToVector3() - new Vector3(0.5f, 0.5f, 0)),
        Camera.Main.WorldToScreen(square.ToVector3() + new Vector3(0.5f, 0.5f, 0)));

    /// <summary>Clicks a square where the camera shows it, and takes a moment over it, as a hand does.</summary>
    private void SlowClick(Coords square)
    {
        // Worked out once, before the press. The release then lands on the same pixel even if the
        // camera has moved the board beneath it meanwhile.
        var pixel = Camera.Main!.WorldToScreen(square.ToVector3());
        _play.Host.Send(new PointerEvent(PointerAction.Move, pixel), new PointerEvent(PointerAction.Down, pixel));
        _play.Host.Run(0.1f);
        _play.Host.Send(new PointerEvent(PointerAction.Up, pixel));
    }

    private void Place(Fighter fighter, Coords square)
    {
        // Puts the fighter down without spending a move or an action, and without regard to how
        // far away the square is.
        fighter.SetPosition(Fighter.StandingPoint(square), isTeleport: true);
        Game.RefreshObjects();
    }

    private void Confirm(Coords square)
    {
        _play.Click(square);
        _play.Click(square);
    }

    private Coords StepTowardsExit(Fighter fighter) =>
        Game.GetMoves(fighter).MinBy(square => Coords.Distance(square, Exit));

    private void AssertLeadsTo(int next)
    {
        Assert.Contains("Tutorial Stage Complete!", Widgets.Texts);
        // The popup must also show a line-up with somebody in it, not just the words.
        Assert.NotEmpty(_play.UI.gameOverPopup.SceneObject.AllBelow<Lineup>().Single().SceneObject.Children);
        // Leaving by the button and then reading the index proves that the popup leads to the
        // right stage, and not merely that this one is over.
        _play.Click("Next tutorial");
        Assert.Equal(next, GameManager.Instance._tutorialLevelIdx);
    }
}
