/*
 * Checks who hears a press, drag, pinch or wheel turn: a widget, a list or the board behind them.
 * The constructor puts Gestures into the scene; its handlers and those of the widgets write into
 * _heard, which the tests compare as one string. Input goes through the Host, as single events
 * with Send or as whole gestures with Click and Drag. Positions are screen pixels, two to a canvas
 * unit, and Show places a widget at the top left unless it is anchored.
 */
using System.Numerics;

namespace Orvanta.Engine.Tests;

public class PointerTests : WidgetTest
{
    private static readonly Vector2 Corner = new(10, 10);
    private static readonly Vector2 Board = new(600, 400);

    private readonly List<string> _heard = [];

    public PointerTests()
    {
        var gestures = Scene.Add("Board", new Gestures());
        gestures.Tapped += _ => _heard.Add("tap");
        gestures.LongPressMoved += movement => _heard.Add($"pan {movement.X}");
        gestures.LongPressEnded += (_, distance) => _heard.Add($"end {distance.X}");
        gestures.Pinched += factor => _heard.Add($"pinch {factor}");
    }

    private string Heard => string.Join(", ", _heard);

    [Theory]
    [InlineData(0, 0, "tap")]
    [InlineData(5, 0.2f, "tap")]
    [InlineData(0, 1, "end 0")]
    [InlineData(30, 0, "pan 30, end 30")]
    public void A_press_on_the_board_is_a_tap_until_it_is_held_or_dragged(int distance, float seconds, string heard)
    {
        var end = Board + new Vector2(distance, 0);
        // A move of 5 pixels in 0.2 s is still a tap. A full second turns the press into a long
        // one, and 30 pixels do so without any wait.
        Host.Send(Down(Board), Move(end));
        Host.Run(seconds);
        Host.Send(Up(end));

        Assert.Equal(heard, Heard);
    }

    [Fact]
    public void Two_fingers_pinch_and_neither_taps_nor_pans()
    {
        // The distance grows from 100 to 200 pixels, hence the factor 2. The finger that remains
        // then moves 50 pixels and lifts unheard; only a new press counts again.
        Host.Send(Down(new(100, 0), 1), Down(new(200, 0), 2), Move(new(300, 0), 2), Up(new(300, 0), 2));
        Host.Send(Move(new(150, 0), 1), Up(new(150, 0), 1));
        Host.Click(Board);

        Assert.Equal("pinch 2, tap", Heard);
    }

    [Fact]
    public void A_press_that_is_taken_away_means_nothing()
    {
        Show(new Button("Go", () => _heard.Add("go")));
        foreach (var at in new[] { Corner, Board })
        {
            Host.Send(Down(at), new PointerEvent(PointerAction.Cancel, at));
            Host.Send(Down(at), new FocusEvent(false), new FocusEvent(true), Up(at));
        }

        Assert.Empty(_heard);
    }

    [Theory]
    [InlineData("plain", "go")]
    [InlineData("hides itself", "go")]
    [InlineData("disabled", "")]
    [InlineData("covered", "")]
    [InlineData("covered by a canvas", "")]
    [InlineData("under a ghost", "go")]
    [InlineData("hidden", "tap")]
    [InlineData("faded out", "tap")]
    public void A_click_goes_to_the_frontmost_widget_or_to_the_board_and_never_both(string state, string heard)
    {
        var button = Show(new Button("Go", () => _heard.Add("go")));
        button.Clicked += () => button.Active = state != "hides itself";
        (button.Interactable, button.Active) = (state != "disabled", state != "hidden");
        Canvas.Alpha = state == "faded out" ? 0 : 1;
        if (state is "covered" or "under a ghost")
            Show(Block(99, 99)).IsClickThrough = state == "under a ghost";
        // The block covers 18 pixels, in front of the button or behind it. A click meant for the
        // board goes to x = 30, past this block, which would otherwise take it.
        Scene.Add(new Canvas(order: state == "covered by a canvas" ? 1 : -1) { Block(9, 9).Floating(Anchor.TopLeft) });
        Host.Click(Corner + new Vector2(heard == "tap" ? 20 : 0, 0));

        Assert.Equal(heard, Heard);
    }

    [Fact]
    public void A_press_belongs_to_where_it_began()
    {
        var button = Show(new Button("Go", () => _heard.Add("go")));
        Host.MovePointer(Corner);
        Assert.Equal(Look.Hovered, button.Look);
        Host.Send(Down(Corner));
        Assert.Equal(Look.Pressed, button.Look);
        Host.Send(Move(Board), Up(Board));
        // This press began on the board, so it pans by 10 - 600 = -590 and does not click the
        // button it ends on.
        Host.Send(Down(Board), Up(Corner));

        Assert.Equal("pan -590, end -590", Heard);
    }

    [Fact]
    public void A_component_hears_the_pointer_on_its_widgets_children()
    {
        Show(new Row { new Ear(_heard), Block(20, 20), Block(20, 20) });
        // Both points lie in the row, on its first and its second block, so the move between them
        // gives no exit and the press still counts as a click.
        Host.Send(Move(Corner), Down(Corner), Move(new(50, 10)), Up(new(50, 10)));
        Host.Send(Down(Corner), Move(Board), Up(Board));
        // No move comes before the press of pointer 1, so it enters with its Down and leaves with
        // its Up.
        Host.Send(Down(Corner, 1), Up(Corner, 1));

        Assert.Equal("enter, down, up, click, down, exit, up, enter, down, up, click, exit", Heard);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_next_click_still_arrives()
    {
        Show(new Button("Go", () => throw new InvalidOperationException("broken")));
        Host.Send(Down(Corner), Up(Corner), Down(Board), Up(Board));

        Assert.Contains("broken", Assert.Single(Host.TakeErrors()));
        Assert.Equal("tap", Heard);
    }

    [Fact]
    public void A_list_scrolls_by_wheel_drag_and_bar_without_clicking_its_rows()
    {
        var rows = Enumerable.Range(0, 50).Select(i => new Button($"Row {i}", () => _heard.Add($"row {i}")));
        var view = Show(new ScrollView(new Column { rows }).Sized(100, 100));

        Host.Send(Move(Corner), new WheelEvent(-2));
        // The list moves 33 units a notch and uses the turn up, so Input.Wheel stays 0.
        Assert.Equal((66, 0), (view.Scroll, Input.Wheel));
        // 30 pixels are 15 units, so the list goes from 66 to 81.
        Host.Drag(new(10, 150), new(10, 120), frames: 2);
        Assert.Equal(81, view.Scroll);
        Host.Drag(new(195, 20), new(195, 700));
        // 50 rows of 20 units less the 100 in view make 900 the end. Row 44 reaches from 880 to
        // 900 and is thus just out of view.
        Assert.Equal(900, view.Scroll);
        Assert.False(Widgets.Find("Row 44")?.IsReachable);
        // Row 3 is out of view too, so the Host has to bring it in before it can click. The point
        // (10, 210) is below the list's 200 pixels, so the wheel turned there reaches Input.
        Host.Click("Row 3");
        Host.Click(new Vector2(10, 210));
        Host.TurnWheel(1);

        Assert.Equal(("row 3, tap", 1), (Heard, Input.Wheel));
    }

    [Fact]
    public void A_slider_and_a_toggle_report_what_the_player_does_and_not_what_code_sets()
    {
        Show(new Column
        {
            new Slider(value => _heard.Add($"{value}"), 1, 5, step: 1) { Value = 2 }.As(out var slider),
            new Toggle("Fast", onChange: isOn => _heard.Add($"{isOn}")) { IsOn = true },
        });
        // The middle of 1 to 5 is 3. The drag starts there without a change and ends beyond the
        // right end, at 5.
        Host.Click(slider);
        Host.Drag(slider.ScreenArea.Center, Board, frames: 1);
        Host.Click("Fast");

        Assert.Equal("3, 5, False", Heard);
    }

    [Fact]
    public void The_host_clicks_the_namesake_that_can_be_reached_and_refuses_one_that_cannot()
    {
        Show(new Button("OK", () => _heard.Add("behind")).As(out var behind));
        Show(new Widget("Shade") { new Button("<b>OK</b>", () => _heard.Add("in front")) }.Backed(Color.Black))
            .Anchored(Anchor.Fill);
        // Both buttons answer to OK, since markup does not count in the search. The shade fills
        // the screen, so only the front one can be reached, and the error names what is in the
        // way.
        Host.Click("OK");

        Assert.Equal("in front", Heard);
        Assert.Contains("Shade", Assert.Throws<InvalidOperationException>(() => Host.Click(behind)).Message);
    }

    private sealed class Ear(List<string> heard) : Component, IPointerListener
    {
        public void OnPointerEnter() => heard.Add("enter");
        public void OnPointerExit() => heard.Add("exit");
        public void OnPointerDown() => heard.Add("down");
        public void OnPointerUp() => heard.Add("up");
        public void OnPointerClick() => heard.Add("click");
    }
}
