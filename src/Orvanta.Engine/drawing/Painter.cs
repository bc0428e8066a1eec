using System.Numerics;

namespace Orvanta.Engine;

/// <summary>Draws sprites through a transform, and hands them to the renderer in as few batches as it can.</summary>
public sealed class Painter(IRenderer renderer)
{
    private readonly Vertex[] _batch = new Vertex[4 * IRenderer.MostQuads];
    private int _count;
    private (Texture Texture, BlendMode Blend, Rect? Clip) _batchState;

    /// <summary>From the coordinates that the drawing calls take to screen pixels.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    public BlendMode Blend { get; set; }

    /// <summary>The screen pixels outside which nothing is drawn.</summary>
    public Rect? Clip { get; set; }

    /// <summary>The pixels being drawn on, when they are not the screen's.</summary>
    internal Rect? Surface { get; set; }

    /// <summary>The pixels being drawn on.</summary>
    public Rect Area => Surface ?? Screen.Area;

    public void Fill(Rect area, Color color) => Draw(Sprite.White, area, color);

    /// <summary>Stretches a sprite over an area whose y runs downward, as on the screen.</summary>
    public void Draw(Sprite sprite, Rect area, Color tint) => Draw(sprite, area.Min, area.Max, tint);

    /// <summary>Stretches a sprite over an area whose y runs upward, as in the world.</summary>
    public void DrawUpright(Sprite sprite, Rect area, Color tint) =>
        Draw(sprite, new Vector2(area.X, area.Max.Y), new Vector2(area.Max.X, area.Y), tint);

    /// <summary>Stretches a sprite so that two of its corners meet two points.</summary>
    public void Draw(Sprite sprite, Vector2 topLeft, Vector2 bottomRight, Color tint)
    {
        var a = Vector2.Transform(topLeft, Transform);
        var b = Vector2.Transform(new Vector2(bottomRight.X, topLeft.Y), Transform);
        var c = Vector2.Transform(bottomRight, Transform);
        var d = Vector2.Transform(new Vector2(topLeft.X, bottomRight.Y), Transform);

        // On whole pixels, neighbours meet without a seam and no pixel samples the next frame of the sheet.
        if (a.Y == b.Y || a.X == b.X)
            (a, b, c, d) = (Snap(a), Snap(b), Snap(c), Snap(d));
        Emit(sprite.Texture, sprite.TextureArea, [a, b, c, d], tint, tint);
    }

    /// <summary>
    /// Stretches a part of a texture over any four corners, clockwise from its top left, with one tint for its left
    /// edge and one for its right.
    /// </summary>
    public void DrawQuad(Texture texture, Rect textureArea, ReadOnlySpan<Vector2> corners, Color left, Color right)
    {
        Span<Vector2> onScreen = stackalloc Vector2[4];
        for (var i = 0; i < onScreen.Length; i++)
            onScreen[i] = Snap(Vector2.Transform(corners[i], Transform));
        Emit(texture, textureArea, onScreen, left, right);
    }

    internal void Flush()
    {
        if (_count > 0)
            renderer.DrawQuads(_batchState.Texture, _batch.AsSpan(0, _count), _batchState.Blend, _batchState.Clip);
        _count = 0;
    }

    private void Emit(Texture texture, Rect area, ReadOnlySpan<Vector2> corners, Color left, Color right)
    {
        var (a, b, c, d) = (corners[0], corners[1], corners[2], corners[3]);
        var bounds = Rect.Between(
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        if ((left.A <= 0 && right.A <= 0) || bounds.Intersect(Clip ?? Area).IsEmpty)
            return;
        if (_count == _batch.Length || _batchState != (texture, Blend, Clip))
            Flush();

        _batchState = (texture, Blend, Clip);
        (left, right) = (left.Clamped(), right.Clamped());
        _batch[_count++] = new Vertex(a, left, area.Min);
        _batch[_count++] = new Vertex(b, right, new Vector2(area.Max.X, area.Y));
        _batch[_count++] = new Vertex(c, right, area.Max);
        _batch[_count++] = new Vertex(d, left, new Vector2(area.X, area.Max.Y));
    }

    private static Vector2 Snap(Vector2 point) => new(MathF.Floor(point.X + 0.5f), MathF.Floor(point.Y + 0.5f));
}
