/*
 * Maps between the view's Scroll and a thumb's place in the bar's own Area, for drawing and
 * dragging alike. The view owns Scroll and Overflow, and turns the bar's Alpha to 0 when nothing
 * overflows, which keeps it from being drawn or hit while ThumbTop would divide by zero.
 */
using System.Numerics;

namespace Orvanta.Engine;

/// <summary>Shows how far a view has scrolled, and moves it when dragged.</summary>
internal sealed class ScrollBar(ScrollView view) : Control
{
    /// <summary>The width of the bar with the gap beside it, all of which can be grabbed.</summary>
    public const float Breadth = 8;

    private const float ShortestThumb = 12;

    private readonly Sprite _track = Skin.Picture("ScrollTrack");
    private readonly SpriteSheet _thumb = Skin.Looks("ScrollThumb");
    private float _grip;

    protected internal override bool TakesDrags => true;

    /// <summary>
    /// The thumb is to the bar as the view is to its content: height 100 and overflow 100 give 50.
    /// </summary>
    private float ThumbLength =>
        Math.Max(MathF.Round(Area.Height * Area.Height / (Area.Height + view.Overflow)), ShortestThumb);

    private float Travel => Math.Max(Area.Height - ThumbLength, 1);

    private float ThumbTop => Area.Y + MathF.Round(Travel * view.Scroll / view.Overflow);

    protected internal override void OnHold(Vector2 point, bool begins)
    {
        // Grabbing the thumb keeps the grabbed spot under the pointer; pressing the track centres
        // the thumb there.
        if (begins)
            _grip = point.Y - ThumbTop is >= 0 and var along && along < ThumbLength ? along : ThumbLength / 2;
        view.Scroll = Math.Clamp((point.Y - _grip - Area.Y) / Travel, 0, 1) * view.Overflow;
    }

    protected override Vector2 MeasureContent(Vector2 room) => new(Breadth, 0);

    protected override void Draw(Painter painter, Color tint)
    {
        var track = Area with { X = Area.Max.X - _track.Width, Width = _track.Width };
        NineSlice.Draw(painter, _track, track, tint);
        NineSlice.Draw(painter, _thumb[(int)Look], track with { Y = ThumbTop, Height = ThumbLength }, tint);
    }
}
