using System.Numerics;

namespace Orvanta.Engine;

/// <summary>An invisible sprite whose shape cuts the sprite renderers that name it as their mask.</summary>
public sealed class SpriteMask(Sprite? sprite = null) : Component
{
    public Sprite? Sprite { get; set; } = sprite;

    internal Stencil SeenFrom(Matrix3x2 toWorld) =>
        IsRunning && Matrix3x2.Invert(SceneObject.LocalToWorld, out var toMask)
            ? new Stencil(Sprite, toWorld * toMask)
            : default;
}
