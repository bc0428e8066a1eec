/*
 * Crosshairs come from a fixed set, the child objects gathered at start, and are handed out in
 * order by a counter; other highlight types are written as tiles into the map's highlight tilemap.
 * ResetAll takes back the crosshairs and empties the tilemap together. Until OnStart has run the
 * set is empty, so a request for a crosshair ends as a tile.
 */
namespace Orvanta.Logic.UI.InGame;

/// <summary>Marks single squares, with a highlight tile or with one of its children as a crosshair.</summary>
public sealed class TargetCursors : SceneSingleton<TargetCursors>
{
    private SceneObject[] children = [];
    private int next;

    private static TileMap highlightsTilemap => UMap.Instance.highlightTilemap;

    public int SpareCrosshairs => children.Length - next;

    public void Highlight(Coords square, HighlightType type)
    {
        if (type == HighlightType.Crosshair)
            EnableCursor(square);
        else
            highlightsTilemap[square.x, square.y] = TileOf(type);
    }

    public void EnableCursor(Coords square)
    {
        // With three children, the fourth request since the last reset ends up here. The
        // substitute type is not Crosshair, so Highlight writes a tile and does not call back.
        if (next >= children.Length)
        {
            Log.Error("Too many crosshair highlights!");
            Highlight(square, HighlightType.RedAnimated);
            return;
        }

        var cursor = children[next++];
        cursor.Position = square.ToVector3();
        cursor.Active = true;
    }

    public void ResetAll()
    {
        foreach (var cursor in children)
            cursor.Active = false;
        next = 0;
        highlightsTilemap.Clear();
    }

    protected override void OnStart()
    {
        children = [.. SceneObject.Children];
        ResetAll();
    }

    private static Tile TileOf(HighlightType type) => Assets.Tile(type switch
    {
        HighlightType.Green => "Tiles/green_highlight_tile",
        HighlightType.Red => "Tiles/red_highlight_tile",
        HighlightType.Grey => "Tiles/grey_highlight_tile",
        HighlightType.GreyAnimated => "Tiles/grey_animated_highlight_tile",
        HighlightType.White => "Tiles/white_animated_highlight_tile",
        HighlightType.Yellow => "Tiles/yellow_highlight_tile",
        _ => "Tiles/red_animated_highlight_tile",
    });
}
