using System.Numerics;

namespace Orvanta.Engine;

/// <summary>A corner of a quad: a screen pixel, a tint, and a point of the texture from (0, 0) to (1, 1).</summary>
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 TexturePoint);
