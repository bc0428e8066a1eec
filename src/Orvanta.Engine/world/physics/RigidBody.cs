using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// Slides and spins its object while it is dynamic. With a box collider beside it, it bounces off other colliders and
/// solid tile maps.
/// </summary>
public sealed class RigidBody : Component
{
    // A force is one short push of this length.
    private const float PushSeconds = 0.02f;

    // Any faster, in degrees a second, and a spinning sprite is only a flicker.
    private const float FastestSpin = 900;

    /// <summary>Switching this off also brings the body to rest.</summary>
    public bool IsDynamic
    {
        get;
        set
        {
            field = value;
            if (!value)
                (Velocity, AngularVelocity) = (default, 0);
        }
    }

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second.</summary>
    public float AngularVelocity { get; set => field = Math.Clamp(value, -FastestSpin, FastestSpin); }

    public float Mass { get; set; } = 1;
    public float AngularDrag { get; set; }

    /// <summary>Pushes the body once at a point of the world; off its centre, that also spins it.</summary>
    public void AddForce(Vector2 force, Vector2 at)
    {
        Velocity += force * PushSeconds / Mass;
        var lever = at - Position.XY();
        AddTorque(lever.X * force.Y - lever.Y * force.X);
    }

    public void AddTorque(float torque)
    {
        var inertia = Mass * (SceneObject.Find<BoxCollider>()?.Size ?? Vector2.One).LengthSquared() / 12;
        AngularVelocity += float.RadiansToDegrees(torque * PushSeconds / inertia);
    }

    protected override void OnUpdate()
    {
        if (!IsDynamic)
            return;
        AngularVelocity *= MathF.Exp(-AngularDrag * Time.Delta);
        SceneObject.LocalRotation += AngularVelocity * Time.Delta;
        MoveAlong(Vector2.UnitX);
        MoveAlong(Vector2.UnitY);
    }

    private void MoveAlong(Vector2 axis)
    {
        var step = Velocity * axis * Time.Delta;
        if (IsBlocked(step))
            Velocity = Vector2.Reflect(Velocity, axis);
        else
            Position += step.WithZ();
    }

    private bool IsBlocked(Vector2 step)
    {
        if (SceneObject.Find<BoxCollider>() is not { IsRunning: true, Area: var area })
            return false;
        var ahead = new Rect(area.Min + step, area.Size);
        foreach (var other in Lifecycle.Components)
        {
            // A body that starts inside an obstacle may leave it.
            if (other is IObstacle obstacle && other.IsRunning && other.SceneObject != SceneObject
                && obstacle.Overlaps(ahead) && !obstacle.Overlaps(area))
                return true;
        }
        return false;
    }
}
