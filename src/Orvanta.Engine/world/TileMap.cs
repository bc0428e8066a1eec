namespace Orvanta.Engine;

/// <summary>
/// A grid of tiles. Cell (x, y) covers x to x + 1 and y to y + 1 of its object's space, and a tile's pivot stands on
/// the cell's centre.
/// </summary>
public sealed class TileMap : Drawable, IObstacle
{
    private readonly Dictionary<(int X, int Y), Tile> _tiles = [];
    private CellBounds? _bounds;

    // The tiles as they are drawn, made again after a change, so that a frame does not look each cell up.
    private readonly List<(int X, int Y, Tile Tile)> _drawn = [];
    private bool _isDrawnInOrder;

    /// <summary>Whether rigid bodies bounce off the tiles.</summary>
    public bool IsSolid { get; set; }

    /// <summary>The cells that hold a tile, in no fixed order.</summary>
    public IReadOnlyCollection<(int X, int Y)> Cells => _tiles.Keys;

    /// <summary>The smallest box around the tiles; all zero without any.</summary>
    public CellBounds Bounds => _bounds ??= Cells.Aggregate(new CellBounds(), (box, at) => box.Including(at.X, at.Y));

    public Tile? this[int x, int y]
    {
        get => _tiles.TryGetValue((x, y), out var tile) ? tile : null;
        set
        {
            if (value is null)
                _tiles.Remove((x, y));
            else
                _tiles[(x, y)] = value;
            (_bounds, _isDrawnInOrder) = (null, false);
        }
    }

    /// <summary>The frame that a cell shows now.</summary>
    public Sprite? SpriteAt(int x, int y) => this[x, y]?.Sheet.FrameAt(Time.Now);

    public void Clear()
    {
        _tiles.Clear();
        (_bounds, _isDrawnInOrder) = (null, false);
    }

    bool IObstacle.Overlaps(Rect area)
    {
        var (min, max) = (area.Min - Position.XY(), area.Max - Position.XY());
        for (var y = (int)MathF.Floor(min.Y); IsSolid && y < max.Y; y++)
        {
            for (var x = (int)MathF.Floor(min.X); x < max.X; x++)
            {
                if (this[x, y] is not null)
                    return true;
            }
        }
        return false;
    }

    protected internal override void Draw(Painter painter)
    {
        painter.Transform = SceneObject.LocalToWorld * painter.Transform;

        if (!_isDrawnInOrder)
            PutInDrawingOrder();
        var now = Time.Now;
        foreach (var (x, y, tile) in _drawn)
        {
            var sprite = tile.Sheet.FrameAt(now);
            var area = sprite.Bounds;
            painter.DrawUpright(sprite, area with { X = area.X + x + 0.5f, Y = area.Y + y + 0.5f }, Color.White);
        }
    }

    private void PutInDrawingOrder()
    {
        _drawn.Clear();
        foreach (var ((x, y), tile) in _tiles)
            _drawn.Add((x, y, tile));
        // From the top row down, so that a tall tile stands in front of the row behind it.
        _drawn.Sort(static (a, b) => a.Y != b.Y ? b.Y.CompareTo(a.Y) : a.X.CompareTo(b.X));
        _isDrawnInOrder = true;
    }
}
