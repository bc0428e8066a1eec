/*
 * Checks where widgets land and how large they become. A test shows a small tree, picks out parts
 * of it with As, and compares their areas with figures that follow from the sizes given. Size and
 * AreaOf count in canvas units, ScreenArea in pixels. Unless a test sets the window, the figures
 * fit 1280 x 720 pixels at scale 2, which is 640 x 360 units.
 */
using System.Numerics;

namespace Orvanta.Engine.Tests;

public class LayoutTests : WidgetTest
{
    private const string Prose = "When a fighter steps on this square, it explodes and hurts all who stand near.";

    [Theory]
    [InlineData(960, 540, 2)]
    [InlineData(1280, 720, 2)]
    [InlineData(1366, 700, 2)]
    [InlineData(1920, 1080, 3)]
    [InlineData(2560, 1440, 4)]
    [InlineData(5120, 1440, 4)]
    [InlineData(1000, 1400, 2)]
    [InlineData(300, 200, 1)]
    public void A_unit_is_a_whole_number_of_pixels_and_leaves_room_for_a_screen(int width, int height, int scale)
    {
        (Host.Window.Width, Host.Window.Height) = (width, height);

        // The rows agree with the smaller of width / 640 and height / 360, rounded and at least 1:
        // 1000 x 1400 gives 1.56 and so 2, and 300 x 200 gives 0.47 and so 1.
        Assert.Equal(scale, Canvas.Scale);
        Assert.Equal(new Rect(0, 0, width, height), Canvas.ScreenArea);
    }

    [Theory]
    [InlineData(Align.Start, Align.End, 8, 342, 20, 10)]
    [InlineData(Align.Center, Align.Center, 310, 175, 20, 10)]
    [InlineData(Align.End, Align.Start, 612, 8, 20, 10)]
    [InlineData(Align.Stretch, Align.Stretch, 8, 8, 624, 344)]
    public void An_anchor_places_a_widget_within_its_margin(Align x, Align y, int left, int top, int width, int height)
    {
        var block = Show(Block(20, 10).Anchored(new Anchor(x, y), 8));

        Assert.Equal(new Rect(left, top, width, height), AreaOf(block));
    }

    [Fact]
    public void A_column_fits_its_content_without_what_is_hidden_floating_or_shifted()
    {
        var column = Show(new Column(4)
        {
            Block(30, 10).As(out var first),
            Block(90, 90).Hidden(),
            Block(6, 6).Floating(Anchor.TopRight, x: 3).As(out var badge),
            Block(10, 20).As(out var last),
        }.Padded(2));
        first.Offset = new Vector2(100, 0);

        // The height is 2 + 10 + 4 + 20 + 2 = 38. The badge hangs from the column's edge and not
        // from its padding: 34 - 6 + 3 = 31.
        Assert.Equal(new Rect(0, 0, 34, 38), AreaOf(column));
        Assert.Equal(new Rect(102, 2, 30, 10), AreaOf(first));
        Assert.Equal(new Rect(2, 16, 30, 20), AreaOf(last));
        Assert.Equal(new Rect(31, 0, 6, 6), AreaOf(badge));
    }

    [Theory]
    [InlineData(10, 20, 1, 45, 45)]
    [InlineData(10, 20, 2, 30, 60)]
    [InlineData(70, 10, 1, 70, 20)] // never less than its content
    public void Growing_widgets_share_a_row(int a, int b, int shareOfB, int widthOfA, int widthOfB)
    {
        Show(new Row
        {
            Block(a, 1).Growing().As(out var left),
            Block(10, 1),
            Block(b, 1).Growing(shareOfB).As(out var right),
        }.Sized(100));

        // The fixed block leaves 90 to share: 45 each, or 30 and 60 for shares of 1 and 2. Content
        // of 70 keeps its 70, and the other widget gets 20.
        Assert.Equal((widthOfA, widthOfB, 100), (left.Size.X, right.Size.X, AreaOf(right).Max.X));
    }

    [Fact]
    public void Where_room_runs_out_long_labels_wrap_and_lists_scroll_and_the_rest_keep_their_size()
    {
        var column = Show(new Column
        {
            new Row(4) { Block(24, 24), new Label("Mine").As(out var name), new Label(Prose).As(out var prose) },
            new ScrollView(new Column { Block(10, 1000) }).As(out var list),
            new Button("OK").As(out var button),
        }.AtMost(200));

        Assert.Equal((11, 33, 20), (name.Size.Y, prose.Size.Y, button.Size.Y));
        // Prose wraps to three lines of 11, and the list takes the 307 units that the row and the
        // button leave.
        Assert.Equal((360, 360 - 33 - 20), (column.Size.Y, list.Size.Y));
        Assert.Empty(Widgets.Overflowing());
    }

    [Theory]
    [InlineData(200, 3, 22)]
    [InlineData(70, 2, 34)]
    [InlineData(40, 1, 58)]
    public void A_grid_drops_columns_that_do_not_fit(int width, int columns, int height)
    {
        var cells = Enumerable.Range(0, 5).Select(_ => Block(30, 10)).ToArray();
        var grid = Show(new Grid(3, gap: 2) { Block(99, 99).Hidden(), cells }.AtMost(width));

        // Three columns need 94 units, two need 62 and one needs 30, so 70 holds two. The cell at
        // index columns opens the second row only if the hidden block takes no place.
        Assert.Equal(new Vector2(columns * 32 - 2, height), grid.Size);
        Assert.Equal(new Rect(0, 12, 30, 10), AreaOf(cells[columns]));
    }

    [Fact]
    public void What_does_not_fit_is_reported()
    {
        Show(new Row { Block(400, 9), Block(400, 9) }.Named("Too wide"));
        Show(new Label(Prose).Sized(60, 11).Named("Too low"));

        Assert.Equal(["Too wide", "Too low"], Widgets.Overflowing().Select(widget => widget.Name));
    }

    [Fact]
    public void A_world_canvas_follows_its_object_unflipped_and_lets_presses_through()
    {
        Scene.Add("Camera", new Camera { HalfHeight = 7.5f });
        var canvas = new WorldCanvas(y: 1) { Block(24, 12).As(out var left).Anchored(Anchor.Left) }.Sized(48);
        Scene.Add(new SceneObject("Fighter", x: 2) { canvas }.Scaled(-1, 1));

        // 15 world units on 720 pixels make 48 pixels each, so the canvas has its centre at (640 +
        // 96, 360 - 48) = (736, 312). It is 96 pixels wide and begins at 688; mirrored, the block
        // would begin at 736.
        Assert.Equal(new Rect(688, 300, 48, 24), left.ScreenArea);
        Assert.Null(Widgets.At(left.ScreenArea.Center));
    }
}
