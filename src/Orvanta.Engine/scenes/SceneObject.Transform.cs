using System.Numerics;

namespace Orvanta.Engine;

// The world's y runs upward, and angles are degrees anticlockwise. Drawing ignores z.
public partial class SceneObject
{
    public float LocalRotation { get; set; }
    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The rotation in the world, from 0 up to 360.</summary>
    public float Rotation
    {
        get => Maths.Repeat(LocalRotation + (Parent?.Rotation ?? 0), 360);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y);
            if (LocalRotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
            matrix.Translation = LocalPosition.XY();
            return Parent is { } parent ? matrix * parent.LocalToWorld : matrix;
        }
    }

    public Vector3 ToWorld(Vector3 local) => new(Vector2.Transform(local.XY(), LocalToWorld), local.Z);

    public Vector3 ToLocal(Vector3 world) =>
        new(Matrix3x2.Invert(LocalToWorld, out var back) ? Vector2.Transform(world.XY(), back) : default, world.Z);

    /// <summary>Moves the object under another, or with none to the top of the scene, leaving it where it is.</summary>
    public void SetParent(SceneObject? parent)
    {
        var (position, rotation) = (Position, Rotation);
        LocalPosition = parent?.ToLocal(position) ?? position;
        LocalRotation = rotation - (parent?.Rotation ?? 0);
        if (parent is null)
            Scene.Add(this);
        else
            parent.Add(this);
    }
}
