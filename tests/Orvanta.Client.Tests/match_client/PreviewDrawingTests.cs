/*
 * Checks the icons, paths and shot lines that show what an armed choice would do, and the cracks
 * that stay on damaged cover. Most tests open a drawn board, arm a choice without confirming it,
 * and compare Icons, a sorted text of the active icons and their squares, or the points of the
 * lines. Icons is read afresh each time, so it can be compared before, during and after a choice.
 * Some icons belong to the board and not to a choice, which is why Open returns those that are
 * there from the start.
 */
using Orvanta.Logic.Previews;
using Orvanta.Logic.VFX;
using Orvanta.Preview.PreviewOutcomes;
using Orvanta.Rules.Tests;
using static Orvanta.Abilities.WhichAbilitySelected;

namespace Orvanta.Client.Tests;

public sealed class PreviewDrawingTests : IDisposable
{
    private readonly Play _play = new();

    /// <summary>The icons on the board, each with its square, in alphabetical order.</summary>
    private static string Icons => string.Join(' ', PreviewManager.Instance.SceneObject.Children
        .SelectMany(pool => pool.Children)
        .Where(icon => icon.Active)
        .Select(icon => $"{icon.Name}@{Text(icon.Position)}")
        .Order(StringComparer.Ordinal));

    public void Dispose() => _play.Dispose();

    /// <summary>
    /// In the pictures c is whole cover and d is damaged cover. The rifle would damage the first
    /// and destroy the second, whose standing coverDamage icon stays beside the preview; the
    /// overwatch robot's ability would destroy whole cover in one go.
    /// </summary>
    [Theory]
    [InlineData("Aaa.c/X....", HumanSniper, None, 3, "cover@4,1 skull@1,1 skull@2,1")]
    [InlineData("Aaa../X....", CritterBlobber, None, 3, "")] // immune
    [InlineData("A..c./X....", HumanSniper, Weapon, 3, "coverDamagePreview@3,1")]
    [InlineData("A..d./X....", HumanSniper, Weapon, 3, "coverDamage@3,1 coverDestructionPreview@3,1")]
    [InlineData("A..c./X....", RobotOverwatch, Ability1, 3, "coverDestructionPreview@3,1")]
    [InlineData("A..../X....", RobotTank, Ability1, 2, "deployedCover@2,0 deployedCover@2,1")]
    [InlineData("A..../X....", RobotSummoner, Ability1, 1, "summonedMinion@1,1")]
    [InlineData("A..../X....", CritterEngineer, Ability2, 1, "summonedFly@1,1")]
    [InlineData("A..#./X....", RobotOiler, Ability1, 1, "fire@1,1 fire@2,1")]
    public void An_armed_choice_marks_the_squares_that_it_would_change_until_it_is_dropped(
        string picture, FighterPrototype kind, WhichAbilitySelected action, int x, string expected)
    {
        var board = new Board(picture, ('A', kind));
        foreach (var hazard in board.Game.Hazards.Values)
            hazard.placer = board['X'];
        var before = Open(board);

        _play.Arm(board['A'], new Coords(x, 1), action);
        Assert.Equal(expected, Icons);

        // Selecting another fighter drops the armed choice. The icons must return to those from
        // before, which for d is its coverDamage icon and not an empty board.
        _play.Select(board['X']);
        Assert.Equal(before, Icons);
        Assert.Empty(Scene.FindAll<LineRenderer>());
    }

    [Fact]
    public void A_path_is_cut_where_it_teleports_and_its_last_arrow_points_the_way()
    {
        var board = new Board("A...../X.....");
        Open(board);
        SingleMove Step(int x, int y, bool teleport = false) => new(new Coords(x, y), teleport);

        // Three lines come from four steps: the walk to (2, 1), the jump to (5, 1), and the walk
        // down. Each line starts on the square where the one before it ended.
        var lines = MovementPreviewer
            .Show(new MovementPreview(_play.Game, board['A'], [Step(1, 1), Step(2, 1), Step(5, 1, true), Step(5, 0)]))
            .ConvertAll(line => line.Get<MovementLine>());

        Assert.Equal(
            ["MovementLine 0,1 1,1 2,1", "TeleportLine 2,1 5,1", "MovementLine 5,1 5,0"],
            lines.Select(line => $"{line.SceneObject.Name} {string.Join(' ', line.lr.Points.Select(Text))}"));
        var arrow = lines[2].arrowHead.SceneObject;
        // The last step goes down, which is 270 degrees. Repeat brings the angle into one turn, so
        // that -90 would pass as well.
        Assert.Equal(("5,0", 270), (Text(arrow.Position), Maths.Repeat(arrow.Rotation, 360)));
        Assert.DoesNotContain(MovementLine.LightGray, lines.Select(line => line.lr.Color));
    }

    [Fact]
    public void An_enemy_who_would_be_pushed_gets_a_grey_path()
    {
        var board = new Board("AX....", ('A', HumanEnforcer));
        Open(board);

        _play.Arm(board['A'], board.At('X'), Ability1);

        var path = Assert.Single(Scene.FindAll<MovementLine>()).lr;
        // The path starts on (1, 0), where X stands, so it is the enemy's; the grey sets it apart
        // from the path of a fighter who moves by choice.
        Assert.Equal((MovementLine.LightGray, "1,0"), (path.Color, Text(path.Points[0])));
    }

    [Fact]
    public void A_medic_who_only_leans_over_gets_no_path()
    {
        var board = new Board("AB.X", ('A', HumanMedic));
        board['B'].CurrHealth = 1;
        Open(board);

        _play.Arm(board['A'], board.At('B'), Ability2);

        // Shows that the choice is really armed; otherwise the lack of a path would prove nothing.
        Assert.NotNull(Widgets.Find("Confirm"));
        Assert.Empty(Scene.FindAll<MovementLine>());
    }

    [Fact]
    public void A_reflected_shot_is_drawn_there_and_back()
    {
        var board = new Board("A..X", ('A', HumanSniper), ('X', RobotExterminator));
        Open(board);
        board['X'].SetReflectProjectiles(true);

        _play.Arm(board['A'], board.At('X'), Weapon);

        var shot = Assert.Single(Scene.FindAll<ShotLine>()).Sibling<LineRenderer>();
        Assert.Equal("reflect@3,0", Icons);
        // Square centres lie at a half, so 0.5 is taken off and the rest is rounded to the nearest
        // multiple of 3. A point at 3.2 gives 2.7 / 3 = 0.9, hence 3: the line may start or end a
        // little off the centre.
        Assert.Equal([0, 3, 0], shot.Points.Select(point => MathF.Round((point.X - 0.5f) / 3) * 3));
    }

    [Fact]
    public void Cracks_stay_on_damaged_cover_through_an_undo_and_go_with_the_cover()
    {
        var board = new Board("A..d/B..c/X...", ('A', HumanSniper), ('B', HumanSniper));
        Open(board);

        _play.Attack(board['B'], board.At('c'));
        // The shot at c adds its icon at (3, 1) to the one that d has had at (3, 2) from the
        // start.
        Assert.Equal("coverDamage@3,1 coverDamage@3,2", Icons);
        _play.Attack(board['A'], board.At('d'));
        Assert.Equal("coverDamage@3,1", Icons);
        _play.Undo();
        _play.Undo();
        // Two undos take back both shots: d stands again with its cracks, and c is whole and has
        // none.
        Assert.Equal("coverDamage@3,2", Icons);

        var cracks = Assert.Single(Scene.FindAll<CoverDamageCracks>()).Sibling<SpriteRenderer>().Material;
        // The cracks are drawn with the texture of the cover tile beneath them, so they must hold
        // the very same object, not one that looks alike.
        Assert.Same(UMap.Instance.coverTilemap.SpriteAt(3, 2)!.Texture, cracks.Get<Texture>(Cracking.TileTexture));
    }

    [Fact]
    public void A_skull_swells_and_an_alarm_bobs_without_leaving_their_squares()
    {
        Open(new Board("A..../X...."));
        var skull = PreviewManager.PreviewIconAt(new Coords(1, 1), "skull");
        // The alarm is a child of the wakeUp icon and moves by itself, while its parent, which
        // Icons lists, keeps its place.
        var alarm = PreviewManager.PreviewIconAt(new Coords(2, 1), "wakeUp").Children[0];

        _play.Host.Run(1);

        Assert.Equal(1.2f, skull.LocalScale.X, tolerance: 0.01f);
        // A height of 1.45 is still within row 1, whose squares reach from 1 to 2.
        Assert.Equal(1.45f, alarm.Position.Y, tolerance: 0.005f);
        Assert.Equal("skull@1,1 wakeUp@2,1", Icons);
    }

    private static string Text(Vector3 point) => $"{point.ToCoords().x},{point.ToCoords().y}";

    /// <summary>
    /// The icons are read right after opening, before a choice can add to them.
    /// </summary>
    private string Open(Board board)
    {
        _play.Open(board);
        return Icons;
    }
}
