/*
 * Runs the particles of a system: each late update first moves and ages those that are out, then
 * emits new ones, and Draw paints what is left. Particles live in world space, so once born they
 * no longer follow the object. Restart sets up the clock, the burst and the trail that Emit then
 * uses up, and it runs both on enabling and from Play. Pausing halts moving and emitting alike,
 * while drawing goes on.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Orvanta.Engine;

// Play, Stop, Pause and Clear also reach the systems beside this one and below it, since an effect is often several.
public sealed partial class ParticleSystem
{
    private const int MostParticles = 4000;

    private readonly List<Particle> _particles = [];
    /// <summary>
    /// Seconds since emission began, negative while the delay still runs.
    /// </summary>
    private float _clock;
    /// <summary>
    /// The part of a particle left over from earlier frames, so that low rates still emit at high
    /// frame rates.
    /// </summary>
    private float _owed;
    private bool _burstDue;
    /// <summary>
    /// Null until the first emission after a restart, so that the way travelled before it leaves no
    /// trail.
    /// </summary>
    private Vector2? _lastPosition;

    public int Count => _particles.Count;
    public bool IsEmitting { get; private set; }
    public bool IsPaused { get; private set; }
    public bool IsAlive => IsEmitting || Count > 0;

    /// <summary>Goes on after a pause, and otherwise emits from the beginning.</summary>
    public void Play() => ForEachOfEffect(system =>
    {
        // A paused system keeps its clock and particles and merely goes on; any other starts over,
        // though particles already out stay.
        if (!system.IsPaused)
            system.Restart();
        system.IsPaused = false;
    });

    /// <summary>Shows the object, and plays from the beginning with no particle left over.</summary>
    public void PlayAfresh()
    {
        SceneObject.Active = true;
        // Clearing has to come first: it ends a pause, and Play would otherwise resume a paused
        // system instead of restarting it.
        Clear();
        Play();
    }

    /// <summary>Stops emitting. The particles that are out live on.</summary>
    public void Stop() => ForEachOfEffect(system => system.IsEmitting = false);

    public void Pause() => ForEachOfEffect(system => system.IsPaused = true);

    /// <summary>Removes the particles that are out, and ends a pause.</summary>
    public void Clear() => ForEachOfEffect(system => system.RemoveParticles());

    protected override void OnEnable() => Restart();

    protected override void OnDisable()
    {
        RemoveParticles();
        IsEmitting = false;
    }

    // Late, so that particles come from where the object has been moved to in this frame.
    protected override void OnLateUpdate()
    {
        if (IsPaused)
            return;
        // Moving comes before emitting, so that new particles are first drawn where they were
        // born, at age 0.
        MoveParticles(Time.Delta);
        if (IsEmitting)
            Emit(Time.Delta);
    }

    protected internal override void Draw(Painter painter)
    {
        // Kept aside because the painter's transform is replaced for each particle.
        var view = painter.Transform;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var life = particle.Age / particle.Lifetime;
            // Without a random frame, life picks it: with 4 frames, a life of 0.5 shows frame 2.
            var sprite = Sheet[RandomFrame ? particle.Frame : (int)(life * Sheet.Frames.Length) % Sheet.Frames.Length];
            var scale = new Vector2(particle.Size * SizeOverLife.At(life, 1));
            var rotation = particle.Rotation;
            if (Streak > 0)
            {
                var velocity = particle.Velocity + Drift;
                // The scale multiplies the sprite's width, so the extra length is divided by it:
                // speed 10 with a streak of 0.05 adds half a unit, whatever the sprite.
                scale.X += velocity.Length() * Streak / sprite.Bounds.Width;
                rotation = velocity.Angle();
            }

            var placement = Matrix3x2.CreateScale(scale);
            if (rotation != 0)
                placement *= Matrix3x2.CreateRotation(float.DegreesToRadians(rotation));
            placement.Translation = particle.Position;
            painter.Transform = placement * view;
            painter.DrawUpright(sprite, sprite.Bounds, Color.WithAlpha(Color.A * AlphaOverLife.At(life, 1)));
        }
    }

    private void ForEachOfEffect(Action<ParticleSystem> action)
    {
        foreach (var system in SceneObject.AllBelow<ParticleSystem>())
            action(system);
    }

    private void Restart()
    {
        IsEmitting = _burstDue = true;
        (_clock, _owed, _lastPosition) = (-Delay, 0, null);
    }

    private void RemoveParticles()
    {
        _particles.Clear();
        IsPaused = false;
    }

    private void Emit(float seconds)
    {
        _clock += seconds;
        // During the delay nothing is owed yet, and the burst stays due.
        if (_clock < 0)
            return;

        var toWorld = SceneObject.LocalToWorld;
        var moved = toWorld.Translation - (_lastPosition ?? toWorld.Translation);
        _lastPosition = toWorld.Translation;
        // At a rate of 25, a frame of 0.1 seconds owes 2.5 particles: two come now and the half is
        // carried over.
        _owed += Rate * seconds + RatePerUnit * moved.Length() + (_burstDue ? Burst : 0);
        _burstDue = false;

        // A fast object strews its trail along the way that it came, not in clumps.
        var count = Math.Min((int)_owed, MostParticles - Count);
        // If the object moved 2 units and 4 particles are due, they are born 0, 0.5, 1 and 1.5
        // units behind it.
        for (var i = 0; i < count; i++)
            _particles.Add(NewParticle(toWorld, RatePerUnit > 0 ? moved * i / count : default));
        // Only the fraction is kept, so whole particles that the limit turned away are dropped
        // rather than saved up for later.
        _owed %= 1;
        // Decided after emitting, so a system with only a burst emits once and then stops by
        // itself.
        IsEmitting = _clock < Duration && (Rate > 0 || RatePerUnit > 0);
    }

    private Particle NewParticle(Matrix3x2 toWorld, Vector2 behind)
    {
        var outward = Chance.OnCircle();
        var inBox = new Vector2(Chance.Fraction() - 0.5f, Chance.Fraction() - 0.5f) * Box;
        var heading = Direction is { } direction ? Maths.Heading(direction.Draw()) : outward;
        // The least lifetime keeps the division by it in Draw from being one by zero.
        return new Particle
        {
            Position = Vector2.Transform(Offset + inBox + outward * Radius.Draw(), toWorld) - behind,
            Velocity = Vector2.TransformNormal(heading, toWorld).Unit() * Speed.Draw(),
            Lifetime = Math.Max(Lifetime.Draw(), 1e-3f),
            Size = Size.Draw(),
            Spin = Spin.Draw(),
            Frame = Chance.Below(Sheet.Frames.Length),
        };
    }

    private void MoveParticles(float seconds)
    {
        if (Count == 0)
            return;
        // An exponential makes the loss of speed the same over a second however many frames it is
        // split into.
        var kept = MathF.Exp(-Drag * seconds);
        var target = Field is null ? default : Field.Position.XY();
        // Particles are structs, so they are changed by reference within the list's own storage.
        // The list must not grow or shrink during the loop, which is why the dead are removed
        // after it.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept - Vector2.UnitY * Gravity * seconds;
            if (Field is not null)
                Pull(ref particle, Field, target - particle.Position, seconds);
            particle.Position += (particle.Velocity + Drift) * seconds;
            particle.Rotation += particle.Spin * seconds;
        }
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private static void Pull(ref Particle particle, ForceField field, Vector2 toField, float seconds)
    {
        // Sideways speed dies away, or the particle would circle the field for ever.
        const float sidewaysDrag = 5;
        var inward = toField.Unit();
        var sideways = particle.Velocity - inward * Vector2.Dot(particle.Velocity, inward);
        particle.Velocity += (inward * field.Strength - sideways * sidewaysDrag) * seconds;
        // A particle also counts as arrived if it would cover the remaining distance in this
        // frame, since a fast one could jump over the radius: at speed 10, 0.05 seconds reach 0.5
        // units. Setting the age to the lifetime has MoveParticles remove it in the same pass.
        if (toField.Length() < Math.Max(ForceField.Radius, particle.Velocity.Length() * seconds))
            particle.Age = particle.Lifetime;
    }

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Lifetime, Size, Rotation, Spin;
        public int Frame;
    }
}
