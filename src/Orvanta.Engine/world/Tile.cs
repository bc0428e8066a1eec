namespace Orvanta.Engine;

/// <summary>A picture that fills a cell of a tile map, and plays by itself if its sheet has a pace.</summary>
public sealed class Tile(string path, SpriteSheet sheet)
{
    /// <summary>The tile's resource path.</summary>
    public string Path => path;

    public SpriteSheet Sheet => sheet;

    public override string ToString() => path;
}
