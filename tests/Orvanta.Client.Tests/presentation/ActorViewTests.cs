/*
 * Checks that what the scene shows of fighters, nexuses, hazards and cover agrees with the rules.
 * A test draws a Board as text, opens it in Play, acts through the rules or the player's controls,
 * and then inspects the views. Rules calls such as DealDamage return an animation, which Host.Run
 * has to play before the view can be judged. In the pictures a slash starts a new row and the last
 * row has y 0.
 */
using Orvanta.Logic.UI.InGame;
using Orvanta.Rules.Tests;
using static Orvanta.Client.Tests.Play;

namespace Orvanta.Client.Tests;

public sealed class ActorViewTests : IDisposable
{
    private readonly Play _play = new();

    private HeadlessHost Host => _play.Host;

    public void Dispose() => _play.Dispose();

    [Theory]
    [InlineData("AX.../....Y", 1)] // a blow
    [InlineData("AX_../....Y", 5)] // a fall
    public void A_dead_fighter_vanishes_and_comes_back_whole(string picture, int health)
    {
        // X is the one to be knocked out and ']' the square where it returns. Y stands apart from
        // the blow.
        var board = new Board($"{picture}/..]../nnn../nMn../nnn..", ('A', HumanEnforcer));
        // Set before the board is opened, so the view starts out with this health. With 1 the
        // punch itself kills; with 5 it is the drop from the board.
        board['X'].SetHealth(health);
        _play.Open(board);
        var view = ViewOf(board['X']);

        _play.Use(board['A'], OVAbility.KnockoutPunch, board.At('X'));
        Host.Run(2);
        // Two seconds on, the view has been switched off but not replaced: the same object is
        // checked again after the respawn.
        Assert.False(view.IsRunning);

        _play.EndTurn();
        AssertStandsWhole(view, board.At(']'));
        Assert.Equal("#####", HealthbarTests.Drawn(view._healthbarController.mainHealthbar));
    }

    [Fact]
    public void A_fighter_that_comes_back_while_its_corpse_still_tumbles_stands_still()
    {
        var board = new Board("AX..]");
        _play.Open(board);
        var fighter = board['X'];

        Host.Run(fighter.DealDamage(9, board['A']));
        Host.Run(0.5f);
        // The picture has left its place while the rules still have the fighter on its old square,
        // so the respawn starts in the middle of the tumble.
        Assert.NotEqual(Vector3.Zero, ViewOf(fighter).Body.LocalPosition);
        Assert.Equal(board.At('X'), fighter.coords);

        fighter.ResetStateForRespawn();
        // Plays the respawn directly, without ending a turn, so it overlaps with the death still
        // being shown.
        Host.Run(_play.Game.animCtx.AnimateFightersSpawn([fighter], isRespawn: true));
        AssertStandsWhole(ViewOf(fighter), board.At(']'));
    }

    [Theory]
    [InlineData(StatusEffect.Stunned)]
    [InlineData(StatusEffect.Electrified)]
    public void A_stunned_fighter_lies_under_a_mark_until_its_turn_ends(StatusEffect effect)
    {
        var board = new Board("A..X");
        _play.Open(board);
        var view = ViewOf(board['A']);
        // Counted beforehand, so the mark shows as one extra child and its removal as a return to
        // this number.
        var parts = view.SceneObject.Children.Length;

        board['A'].AddStatusEffect(effect);
        Host.Run(1);
        Assert.Equal((80, parts + 1), (view.sr.SceneObject.LocalRotation, view.SceneObject.Children.Length));

        _play.EndTurn();
        Assert.Equal(parts, view.SceneObject.Children.Length);
        AssertStandsWhole(view, board.At('A'));
    }

    [Fact]
    public void A_chosen_team_stands_where_fighters_stand()
    {
        var board = new Board("A../.].");
        _play.Open(board);

        // Replaces the fighters in the middle of a game; the new views must stand at the same
        // offset within a square as those placed at the start.
        Host.Run(board.Red.ChooseTeam(new ChosenTeam(Team.Robot, [RobotTank, RobotOiler]), restartTurn: false));

        Assert.All(board.Red.Fighters, fighter =>
            Assert.Equal(Fighter.StandingPoint(fighter.coords), ViewOf(fighter).GetPosition()));
    }

    [Fact]
    public void Marks_show_what_a_fighter_has_left()
    {
        var board = new Board("A.X.Y", ('A', HumanEnforcer));
        _play.Open(board);
        var (ours, theirs) = (ViewOf(board['A']), ViewOf(board['X']));
        Assert.Equal((true, true, true), Marks(ours));
        Assert.Equal((false, false, false), Marks(theirs));

        _play.Attack(board['A'], board.At('X'));
        // Damage equal to the shield uses it up exactly, so its mark must go out. The attack
        // before has already spent the move and the action.
        Host.Run(board['A'].DealDamage(board['A'].CurrShield, null));
        Assert.Equal((false, false, false), Marks(ours));

        static (bool, bool, bool) Marks(UFighter view) =>
            (view.MovementIndicator.Active, view.ActionIndicator.Active, view.shieldSprite.IsRunning);
    }

    [Fact]
    public void The_panel_shows_the_wounds_of_the_selected_fighter_alone()
    {
        var board = new Board("AB..X");
        _play.Open(board);
        _play.Select(board['A']);
        // Refreshes A's health bars while A is selected, then hands the selection to B. From here
        // A's wounds must no longer reach the panel.
        ViewOf(board['A'])._healthbarCoordinator.Refresh();
        _play.Select(board['B']);

        Host.Run(board['A'].DealDamage(3, null));
        Host.Run(board['B'].DealDamage(1, null));

        // B's health after losing one point; A's loss of three must leave no trace here.
        Assert.Equal(4, UIController.Instance.portraitHealthbar.GetCurrHealth());
    }

    [Theory]
    [InlineData(8, null)]
    [InlineData(7, "NexusDamagedParticleSystem1")]
    [InlineData(4, "NexusDamagedParticleSystem1")]
    [InlineData(3, "NexusDamagedParticleSystem2")]
    public void A_nexus_smokes_by_its_damage_until_that_is_undone(int health, string? smoke)
    {
        var board = new Board(".nnn/AnMn/Xnnn");
        // One above the expected health, because the attack takes off one point: the row with 7
        // starts at 8, without smoke, and must return to that on undo.
        board.Red.nexus!.CurrHealth = health + 1;
        _play.Open(board);
        var before = Smoking();

        _play.Attack(board['A'], new Coords(1, 1));
        Assert.Equal(smoke, Smoking());

        _play.Undo();
        Assert.Equal(before, Smoking());

        // Names the nexus smoke that is still emitting, or null. SingleOrDefault throws on two, so
        // the stronger smoke must replace the weaker one and not join it.
        static string? Smoking() => Scene.Root.Children.SingleOrDefault(it =>
            it.Name.StartsWith("NexusDamaged") && it.AllBelow<ParticleSystem>().Any(system => system.IsEmitting))?.Name;
    }

    [Theory]
    [InlineData(HumanSniper)]
    [InlineData(CritterFly)] // whose look has no overlay
    public void A_fallen_nexus_blows_up_once_and_leaves_its_mark(FighterPrototype defender)
    {
        var board = new Board(".nnn/AnMn/Xnnn", ('X', defender));
        board.Red.nexus!.CurrHealth = 1;
        _play.Open(board);

        // Aims at the square left of the centre M, next to A; a hit on the edge counts against the
        // whole nexus.
        _play.Attack(board['A'], new Coords(1, 1));

        Assert.True(_play.IsOver && board.Red.nexus.virtualActor!.IsDestroyed());
        Assert.Single(Host.Sounds, sound => sound.Path == "SFX/NexusFinalExplosion");
        Assert.Single(Scene.Root.Children, it => it.Name == "NexusExplosionBlastmark");
    }

    [Fact]
    public void A_pool_joins_its_own_kind_and_closes_where_a_square_goes()
    {
        var board = new Board("Awww./X.o..");
        _play.Open(board);
        var middle = (UHazard)_play.Game.Hazards[new Coords(2, 1)].virtualActor;
        // The flags are the neighbours of the same kind. The middle w at (2, 1) has one on either
        // side, while the o below it is another kind and does not count.
        Assert.Equal(HazardRuleTiles.GetSpriteIdxByNeighbors([false, true, false, true]), Pattern());

        var end = _play.Game.Hazards[new Coords(3, 1)];
        _play.Game.RemoveHazard(end);
        // Gives the removed square time to close; afterwards its view is gone and the middle one
        // has a single neighbour left.
        Host.Run(2.1f);
        Assert.Equal(HazardRuleTiles.GetSpriteIdxByNeighbors([false, false, false, true]), Pattern());
        Assert.True(end.virtualActor.IsDestroyed());

        // Finds the shown sprite's place within its animation moment. IndexOf gives -1 for the
        // moments that lack it, so the maximum is the one real hit.
        int Pattern() => middle.sprites.Max(moment => Array.IndexOf(moment, middle.Sibling<SpriteRenderer>().Sprite));
    }

    [Fact]
    public void Shoved_cover_keeps_its_look_on_the_way()
    {
        var board = new Board("Ac.X");
        _play.Open(board);

        // Asks for the prop that stands in for cover while it is shoved; it has to carry the
        // sprite of the tile at that square.
        var prop = _play.Game.contextProvider.ProvideProp(MovablePropType.ShovedCover, board.At('c').ToPoint());

        Assert.Equal(UMap.Instance.coverTilemap.SpriteAt(1, 0), ((UMovable)prop).Sibling<SpriteRenderer>().Sprite);
    }

    /// <summary>
    /// Demands that no trace of a death or stun is left: running, in place, upright, full height
    /// and untinted. The horizontal scale is not compared, so a mirrored picture passes too.
    /// </summary>
    private static void AssertStandsWhole(UFighter view, Coords square)
    {
        var picture = view.sr.SceneObject;
        Assert.True(view.IsRunning);
        Assert.Equal(Fighter.StandingPoint(square), picture.Position.ToPoint());
        Assert.Equal((0, 1, Color.White), (picture.Rotation, picture.LocalScale.Y, view.sr.Color));
    }
}
