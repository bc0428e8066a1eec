/*
 * Probes write each hook they hear into a shared trace, and the tests compare it with the exact
 * order expected as objects are added, stepped, switched off, destroyed or swapped with a scene. A
 * probe can also run an action inside a named hook, which is how destruction, creation and
 * exceptions are tried in the middle of a phase. The last tests cover templates, transforms, and
 * what a host clears when it starts or reports when it is disposed.
 */
using System.Numerics;
using Orvanta.Sdl;

namespace Orvanta.Engine.Tests;

public class LifecycleTests : HostedTest
{
    private readonly List<string> _trace = [];

    [Fact]
    public void A_tree_goes_through_each_phase_together_parents_first()
    {
        var tree = new SceneObject { new Probe("a", _trace), new SceneObject { new Probe("b", _trace) } };
        // Building a tree wakes nothing; adding it to the scene does.
        AssertTrace("");
        Scene.Add(tree);
        AssertTrace("a.wake b.wake a.enable b.enable");
        Host.Step();
        AssertTrace("a.start b.start a.update b.update a.late b.late");
        // Going off and on again repeats disable and enable, but neither wake nor start.
        tree.Active = false;
        tree.Active = true;
        Host.Step();
        AssertTrace("a.disable b.disable a.enable b.enable a.update b.update a.late b.late");
        tree.Destroy();
        Host.Step();
        AssertTrace("a.disable b.disable a.destroy b.destroy");
    }

    [Fact]
    public void The_scene_finds_the_components_on_active_objects_parents_first_and_a_tree_lists_them_all()
    {
        var tree = Scene.Add(new SceneObject("a")
        {
            new Probe(),
            new SceneObject("b") { new Probe(), new SceneObject("c") { new Probe() } },
            new SceneObject("off", active: false) { new Probe(), new SceneObject("under off") { new Probe() } },
            new SceneObject("d") { new Probe(), new Probe() },
        });

        // "d" comes twice because it holds two probes, while Tree below lists it once as an
        // object.
        Assert.Equal(["a", "b", "c", "d", "d"], Scene.FindAll<Probe>().Select(probe => probe.SceneObject.Name));
        Assert.Equal(["a", "b", "c", "off", "under off", "d", "d"],
            tree.AllBelow<Probe>().Select(probe => probe.SceneObject.Name));
        Assert.Equal(["a", "b", "c", "off", "under off", "d"], tree.Tree().Select(node => node.Name));
    }

    [Fact]
    public void A_hidden_object_sleeps_and_a_disabled_component_only_wakes()
    {
        var hidden = Scene.Add(new SceneObject(active: false) { new Probe("hidden", _trace) });
        Scene.Add("", new Probe("disabled", _trace) { Enabled = false });
        Host.Step();
        // The hidden probe never woke, so it hears no destroy either.
        hidden.Destroy();
        AssertTrace("disabled.wake");
    }

    /// <summary>
    /// The second probe hears only the endings of what it began: nothing if it never woke, destroy
    /// alone if it woke but was not enabled, and both disable and destroy if it was enabled.
    /// </summary>
    [Theory]
    [InlineData("wake", "a.wake a.destroy")]
    [InlineData("enable", "a.wake b.wake a.enable a.disable a.destroy b.destroy")]
    [InlineData("start", "a.wake b.wake a.enable b.enable a.start a.disable b.disable a.destroy b.destroy")]
    public void An_object_that_destroys_itself_in_a_hook_hears_no_more(string hook, string expected)
    {
        Scene.Add(new SceneObject
        {
            new Probe("a", _trace) { In = (hook, probe => probe.SceneObject.Destroy()) },
            new Probe("b", _trace),
        });
        Host.Step(2);
        AssertTrace(expected);
        Assert.Empty(Scene.Root.Children);
    }

    [Fact]
    public void What_an_update_makes_starts_in_the_same_frame_and_updates_from_the_next()
    {
        // The new probe misses the update phase under way but is in time for start and late.
        Scene.Add("", new Probe { In = ("update", _ => Scene.Add("", new Probe("a", _trace))) });
        Host.Step();
        AssertTrace("a.wake a.enable a.start a.late");
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_stops_nobody_else()
    {
        Scene.Add("", new Probe { In = ("update", _ => throw new InvalidOperationException("Oops")) });
        Scene.Add("", new Probe("b", _trace));
        Host.Step();
        Assert.Contains("Oops", Assert.Single(Host.TakeErrors()));
        Assert.Contains("b.update", _trace);
    }

    [Fact]
    public void A_scene_loads_at_the_end_of_the_frame_and_spares_what_is_kept()
    {
        Scene.Register("Next", () => new SceneObject { new Probe("new", _trace) });
        // The kept object sits inside the tree that the load destroys, so it must outlive its own
        // parent.
        var kept = new SceneObject();
        Scene.Add(new SceneObject { new Probe("old", _trace), kept });
        Scene.Keep(kept);
        Host.Step();
        _trace.Clear();

        Scene.Load("Next");
        AssertTrace("");
        Host.Step();
        // The old scene finishes its frame before it goes. The new one starts in that same frame
        // but gets no update yet.
        AssertTrace("old.update old.late old.disable old.destroy new.wake new.enable new.start");
        Assert.True(kept.IsActiveInScene);
    }

    [Fact]
    public void A_template_stands_in_its_place_before_it_wakes_and_its_sample_never_wakes()
    {
        var seen = new List<Vector3>();
        var template = new Template(() => new SceneObject { new Probe { In = ("wake", p => seen.Add(p.Position)) } });
        Assert.NotNull(template.Sample.Find<Probe>());
        // The position is in world space: taken as local to this parent, x would be 1 + 2 * 3 = 7.
        // A single entry in the list also shows that the sample did not wake.
        template.Instantiate(new Vector3(3, 4, 0), Scene.Add(new SceneObject(x: 1).Scaled(2)));
        Assert.Equal([new Vector3(3, 4, 0)], seen);
    }

    [Fact]
    public void A_child_is_scaled_turned_and_moved_by_its_parent_unless_told_to_stay()
    {
        var child = new SceneObject(x: 1);
        var parent = Scene.Add(new SceneObject(x: 5) { child }.Scaled(-2, 1).Turned(90));
        // Scale comes first, then turn, then move: (1, 0) becomes (-2, 0), a quarter turn makes it
        // (0, -2), and adding 5 to x gives (5, -2).
        Assert.InRange(Vector3.Distance(new Vector3(5, -2, 0), child.Position), 0, 1e-5);
        child.SetParent(null);
        parent.Destroy();
        // Without a parent, the local position has to equal the old world position, and destroying
        // the former parent must not take the child along.
        Assert.InRange(Vector3.Distance(new Vector3(5, -2, 0), child.LocalPosition), 0, 1e-5);
        Assert.Equal((90, true), (child.Rotation, child.Exists));
    }

    [Fact]
    public void A_new_host_inherits_nothing()
    {
        var kept = Scene.Add(new SceneObject { new Camera() });
        Scene.Keep(kept);
        Template.Register("Thing", () => []);
        Host.Send(new KeyEvent(Key.A, true));
        Time.Scale = 0;

        // The first host is still alive here, so it is the start of a new one that must reset the
        // static state.
        using var next = new HeadlessHost();
        Assert.Equal((false, false, 1, 0), (kept.Exists, Input.IsDown(Key.A), Time.Scale, Time.Now));
        Assert.Null(Camera.Main);
        Assert.Empty(Template.Paths);
    }

    [Fact]
    public void An_error_that_nobody_took_fails_the_host()
    {
        var host = new HeadlessHost();
        Log.Error("Oops");
        Assert.Contains("Oops", Assert.Throws<InvalidOperationException>(host.Dispose).Message);
    }

    private void AssertTrace(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _trace));
        // Clearing makes each check cover only what happened since the one before.
        _trace.Clear();
    }
}
