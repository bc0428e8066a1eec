/*
 * Captures the canvas as a picture and checks single pixels of frames, fading, clipping and text,
 * at two pixels a unit. The last test builds a tree of many widgets and measures what an idle
 * frame allocates instead.
 */
namespace Orvanta.Engine.Tests;

public class WidgetDrawingTests : WidgetTest
{
    private static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void A_frame_keeps_its_corners_when_it_stretches()
    {
        var frame = Skin.Picture("Panel");
        Show(new Widget().Backed(frame).Sized(200, 100));
        var picture = Host.Capture();

        // A unit is two pixels, so frame pixel i lies at 2i and 2i + 1. The second check mirrors
        // the first in the 400 by 200 picture: 399 - (2i + 1) = 398 - 2i.
        for (var i = 1; i < 6; i++)
        {
            Assert.Equal(frame[i, 1], picture[2 * i + 1, 3]);
            Assert.Equal(frame[frame.Width - 1 - i, frame.Height - 2], picture[398 - 2 * i, 196]);
        }
    }

    [Fact]
    public void A_group_fades_its_children_and_a_scroll_view_cuts_them_off()
    {
        Show(new ScrollView(new Column { Block(10, 100).Tinted(Red) }) { Alpha = 0.5f }.Sized(30, 20));
        var picture = Host.Capture();

        // Half of 255 is about 127, and 20 units end after pixel row 39, so row 40 must stay
        // empty.
        Assert.InRange(picture[5, 39].R, 126, 129);
        Assert.Equal(0, picture[5, 40].R);
    }

    [Fact]
    public void A_capital_is_fourteen_pixels_high_in_the_colour_of_its_markup()
    {
        Show(new Label("<color=#ff0000>I</color>"));
        var picture = Host.Capture();

        Assert.Equal(Enumerable.Range(4, 14), Enumerable.Range(0, 30).Where(y => picture[2, y] == Red.ToPixel()));
    }

    [Fact]
    public void An_idle_frame_of_widgets_allocates_nothing()
    {
        var prose = string.Join(' ', Enumerable.Repeat("Some <b>bold</b> <link=a>words</link>.", 200));
        Show(new Column(4)
        {
            new Row { new Button("Go").As(out var button), new Toggle("On", true), new Slider().Growing() },
            new Grid(2) { new TextField("Name").As(out var field), new Image(Skin.Picture("Panel")) },
            new ScrollView(new Label(prose, Skin.Body with { Outline = Color.Black })),
        }.Anchored(Anchor.Fill));
        // The console, a focused field and a hovered button are all in place before measuring, so
        // their idle work counts too.
        DebugConsole.Install();
        field.Focus();
        Host.MovePointer(button.ScreenArea.Center);

        Assert.Equal(0, IdleAllocation());
    }
}
