namespace Orvanta.Engine;

/// <summary>Puts pixels on a screen whose origin is at the top left.</summary>
public interface IRenderer
{
    /// <summary>The most quads that one call of <see cref="DrawQuads"/> is given.</summary>
    const int MostQuads = 2048;

    void Clear(Color color);

    /// <summary>Draws what follows into a picture of a size off the screen, cleared to a colour.</summary>
    void BeginOffscreen(int width, int height, Color background);

    /// <summary>Draws on the screen again, and lays the picture off the screen over an area of it, smoothed.</summary>
    void EndOffscreen(Rect area);

    /// <summary>Draws quads of four vertices each, given in order round the quad.</summary>
    void DrawQuads(Texture texture, ReadOnlySpan<Vertex> vertices, BlendMode blend, Rect? clip);
}
