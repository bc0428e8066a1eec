using Orvanta.Engine;

namespace Orvanta.Sdl;

/// <summary>Drops what it is given, so that the game's own share of drawing can be measured.</summary>
internal sealed class NoRenderer : IRenderer
{
    public void Clear(Color color) { }

    public void BeginOffscreen(int width, int height, Color background) { }

    public void EndOffscreen(Rect area) { }

    public void DrawQuads(Texture texture, ReadOnlySpan<Vertex> vertices, BlendMode blend, Rect? clip) { }
}
