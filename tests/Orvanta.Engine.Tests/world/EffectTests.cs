/*
 * Runs particles, animators, tweens and rigid bodies in simulated time and checks their state,
 * without looking at pixels. Each test builds a scene, lets the host step or run for some seconds,
 * and reads counts, positions or speeds. Times are chosen between two events, so that the result
 * does not hang on the exact frame. The last test measures the allocation of a scene in which
 * these parts merely keep running.
 */
using System.Numerics;

namespace Orvanta.Engine.Tests;

public class EffectTests : HostedTest
{
    [Fact]
    public void Particles_come_as_a_burst_at_a_rate_and_along_a_trail()
    {
        var burst = Scene.Add("", new ParticleSystem { Burst = 7, Delay = 0.2f });
        var stream = Scene.Add("", new ParticleSystem { Rate = 21, Duration = 0.5f });
        var trail = Scene.Add("", new ParticleSystem { RatePerUnit = 4 });
        // This move comes before the first step and must leave no trail. Only the three units
        // moved afterwards count, giving 3 * 4 = 12 particles; the stream gives 21 * 0.5 = 10.5,
        // so 10.
        trail.Position = new Vector3(50, 0, 0);
        Host.Step();
        Assert.Equal((0, 0), (burst.Count, trail.Count));
        trail.Position += new Vector3(0, 3, 0);
        Host.Run(0.9f);
        Assert.Equal((7, 10, 12), (burst.Count, stream.Count, trail.Count));
    }

    [Fact]
    public void An_effect_pauses_and_stops_as_one_and_starts_afresh_when_shown_again()
    {
        var effect = Scene.Add(new SceneObject
        {
            new ParticleSystem { Burst = 1, Lifetime = 0.1f }.As(out var flash),
            new SceneObject { new ParticleSystem { Rate = 60, Lifetime = 1 }.As(out var smoke) },
        });
        Host.Step();
        flash.Pause();
        // Twenty lifetimes pass while the flash is paused, and its particle must still be there.
        Host.Run(2);
        flash.Play();
        Assert.Equal(1, flash.Count);

        Host.Run(2);
        // Stopping the flash stops the smoke below it as well. Smoke already in the air lives out
        // its second, so some is left after 0.9 seconds and none after 1.1.
        flash.Stop();
        Host.Run(0.9f);
        Assert.True(smoke.IsAlive);
        Host.Run(0.2f);
        Assert.False(smoke.IsAlive);

        effect.Active = false;
        effect.Active = true;
        Host.Step();
        Assert.Equal(1, flash.Count);
    }

    [Fact]
    public void A_force_field_swallows_its_particles()
    {
        var field = Scene.Add(new SceneObject(x: 8, y: 3) { new ForceField() }).Get<ForceField>();
        // With a lifetime of 99 seconds the particles cannot die of age here, so only the field
        // can remove them.
        var system = Scene.Add("", new ParticleSystem { Burst = 50, Speed = (1, 5), Lifetime = 99, Field = field });
        Host.Run(0.3f);
        Assert.Equal(50, system.Count);
        Host.Run(1.5f);
        Assert.Equal(0, system.Count);
    }

    [Theory]
    [InlineData(true, 0, 0.25f, 2)]
    [InlineData(true, 0, 0.55f, 1)]
    [InlineData(true, 0.5f, 0.15f, 3)]
    [InlineData(false, 0, 0.55f, 3)]
    public void An_animator_loops_or_holds_its_last_frame(bool loop, float from, float seconds, int frame)
    {
        // Four frames of one pixel each, so the left edge of a sprite is its frame number. The
        // start is a share of the whole: from 0.5 is frame 2, and 0.15 seconds at 10 a second lead
        // to 3.5, so frame 3.
        var sheet = SpriteSheet.Cut(new Texture(new Bitmap(4, 1)), new SpriteInfo { Frame = [1, 1], Fps = 10 });
        var finishes = 0;
        var animator = new Animator(sheet) { Loop = loop, Finished = () => finishes++ };
        Scene.Add(new SceneObject { new SpriteRenderer().As(out var renderer), animator });
        animator.Play(from);
        Host.Run(seconds);
        Assert.Equal((frame, loop ? 0 : 1), (renderer.Sprite?.Left, finishes));
    }

    [Fact]
    public void A_tween_follows_its_curves_and_starts_afresh_when_shown_again()
    {
        var symbol = Scene.Add(new SceneObject(y: 5)
        {
            new SpriteRenderer().As(out var renderer),
            new Tween(1) { Rise = [0, 2], Alpha = [1, 1, 0], Ending = Ending.Hide },
        });
        // Three quarters through, the rise is 1.5 of 2, and alpha is halfway between its second
        // and third key, which lie at 0.5 and 1.
        Host.Run(0.75f);
        Assert.Equal(6.5, symbol.Position.Y, 3);
        Assert.Equal(0.5, renderer.Color.A, 3);
        Host.Run(0.3f);
        Assert.False(symbol.Active);
        symbol.Active = true;
        // Back at its starting height of 5: the rise of the first run must not be added to that of
        // the next.
        Assert.Equal(5, symbol.Position.Y, 0.001f);
        Assert.Equal(1, renderer.Color.A);
    }

    [Theory]
    [InlineData(true, true, -2.5f)]
    [InlineData(true, false, 2.5f)]
    [InlineData(false, true, 2.5f)]
    public void A_pushed_body_bounces_off_solid_tiles_but_may_leave_one(bool solid, bool collides, float speedAfter)
    {
        var wall = new Tile("", new SpriteSheet([Sprite.White]));
        Scene.Add("", new TileMap { IsSolid = solid, [2, 0] = wall, [2, -1] = wall });
        // A collider without a tile map at the body's own starting place; the body must get out of
        // it without being thrown back.
        Scene.Add("", new BoxCollider());
        var body = new RigidBody { IsDynamic = true, Mass = 0.2f };
        Scene.Add(new SceneObject { body, new BoxCollider { Enabled = collides } });
        // Pushes to the right just above the centre, which also turns the body clockwise, hence
        // the negative spin. The bounce changes only the sign of the speed of 2.5.
        body.AddForce(new Vector2(25, 0), at: new Vector2(0, 0.1f));
        Host.Run(0.7f);
        Assert.Equal(speedAfter, body.Velocity.X, 0.001f);
        Assert.True(body.AngularVelocity < 0);
    }

    [Fact]
    public void A_frame_in_which_nothing_happens_allocates_nothing()
    {
        var map = new TileMap { [0, 0] = new Tile("", new SpriteSheet([Sprite.White])) };
        var line = new LineRenderer { Points = { Vector3.Zero, Vector3.One } };
        Scene.Add(new SceneObject
        {
            new Camera(), map, line, new Light(Color.White), new ParticleSystem { Rate = 60, Lifetime = 0.1f },
            new SpriteRenderer(Sprite.White) { Material = new Dissolving() },
            new Tween(1) { Loop = true, Alpha = [0, 1] },
        });
        // A routine with a thousand empty steps and a timer far off keep both kinds of waiting
        // work alive while the frames are measured.
        line.StartRoutine(new object?[1000].GetEnumerator());
        line.After(99, () => { });

        Assert.Equal(0, IdleAllocation());
    }
}
