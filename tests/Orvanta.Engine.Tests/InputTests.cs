/*
 * Events sent to the host pass through the static Input, and the tests read key presses and bound
 * axes back frame by frame.
 */
namespace Orvanta.Engine.Tests;

public class InputTests : HostedTest
{
    /// <summary>
    /// D and Right push the axis to 1, A to -1.
    /// </summary>
    public InputTests() => Input.BindAxis("Pan", [Key.D, Key.Right], [Key.A]);

    [Fact]
    public void A_key_pressed_and_released_within_a_frame_counts_for_that_frame()
    {
        Host.Send(new KeyEvent(Key.A, true), new KeyEvent(Key.A, false));
        Assert.Equal((true, -1), (Input.WasPressed(Key.A), Input.Axis("Pan")));
        Host.Step();
        Assert.Equal((false, 0), (Input.WasPressed(Key.A), Input.Axis("Pan")));
    }

    [Fact]
    public void A_held_key_drives_its_axis_until_typing_begins_or_the_focus_goes()
    {
        var trace = new List<string>();
        Scene.Add("", new Probe("a", trace));
        Host.Send(new KeyEvent(Key.D, true), new KeyEvent(Key.Right, true));
        // A repeat holds the key but is no new press, and two keys on one side still give 1, not
        // 2.
        Host.Send(new KeyEvent(Key.D, true, IsRepeat: true));
        Assert.Equal((false, 1), (Input.WasPressed(Key.D), Input.Axis("Pan")));

        Input.IsTyping = true;
        Assert.Equal(0, Input.Axis("Pan"));
        Input.IsTyping = false;

        Host.Send(new FocusEvent(false));
        Host.Step();
        Assert.Equal(0, Input.Axis("Pan"));
        // The trace holds other hooks too, but the blur exactly once.
        Assert.Single(trace, "a.blur");
    }

    [Fact]
    public void The_wheel_adds_up_over_a_frame_and_no_further()
    {
        Input.BindWheelAxis("Zoom", 0.5f);
        Host.Send(new WheelEvent(1), new WheelEvent(2));
        // Both turns count: (1 + 2) * 0.5 is 1.5.
        Assert.Equal(1.5f, Input.Axis("Zoom"));
        Host.Step();
        Assert.Equal(0, Input.Axis("Zoom"));
    }
}
