/*
 * Passes position, rotation and scale straight to and from the scene object; the setters for
 * rotation and scale are virtual, so that a subclass can turn or stretch just a part of itself.
 */
namespace Orvanta.Logic.Implementations;

/// <summary>Something that the rules throw or push across the board.</summary>
public class UMovable : Component, IMovable
{
    public Point GetPosition() => Position.ToPoint();

    public void SetPosition(Point p) => Position = p.ToVector3();

    public virtual float GetRotation() => SceneObject.Rotation;

    public virtual void SetRotation(float q) => SceneObject.Rotation = q;

    public Point GetScale() => SceneObject.LocalScale.ToPoint();

    public virtual void SetScale(Point scale) => SceneObject.LocalScale = scale.ToVector3();

    public virtual void Destroy() => SceneObject.Destroy();
}
