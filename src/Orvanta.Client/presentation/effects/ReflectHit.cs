namespace Orvanta.Logic.VFX;

/// <summary>The flash on the side of a fighter at which a shot bounces off.</summary>
public sealed class ReflectHit : Component
{
    public void SetRotation(Point delta) => SceneObject.Rotation = delta.ToVector3().ToAngle();

    public void DestroyIt() => SceneObject.Destroy();
}
