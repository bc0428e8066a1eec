using System.Numerics;

namespace Orvanta.Engine;

/// <summary>Small words that place and dress a widget within a nested initialiser.</summary>
public static class Placing
{
    public static T Named<T>(this T widget, string name) where T : Widget => widget.With(it => it.Name = name);

    /// <summary>Puts the widget at a side or corner of its room, so far from the edges.</summary>
    public static T Anchored<T>(this T widget, Anchor anchor, Edges? margin = null) where T : Widget =>
        widget.With(it => (it.Anchor, it.Margin) = (anchor, margin ?? it.Margin));

    /// <summary>Anchors the widget to its parent's outer edges, where it takes no room.</summary>
    public static T Floating<T>(this T widget, Anchor anchor, float x = 0, float y = 0) where T : Widget =>
        widget.With(it => (it.IsFloating, it.Anchor, it.Offset) = (true, anchor, new Vector2(x, y)));

    public static T Sized<T>(this T widget, float? width = null, float? height = null) where T : Widget =>
        widget.With(it => (it.Width, it.Height) = (width, height));

    public static T AtLeast<T>(this T widget, float? width = null, float? height = null) where T : Widget =>
        widget.With(it => it.MinSize = new Vector2(width ?? it.MinSize.X, height ?? it.MinSize.Y));

    public static T AtMost<T>(this T widget, float? width = null, float? height = null) where T : Widget =>
        widget.With(it => it.MaxSize = new Vector2(width ?? it.MaxSize.X, height ?? it.MaxSize.Y));

    /// <summary>Lets the widget take a share of the spare room in its row or column.</summary>
    public static T Growing<T>(this T widget, float share = 1) where T : Widget => widget.With(it => it.Growth = share);

    public static T Padded<T>(this T widget, Edges padding) where T : Widget => widget.With(it => it.Padding = padding);

    public static T Tinted<T>(this T widget, Color color) where T : Widget => widget.With(it => it.Color = color);

    public static T Backed<T>(this T widget, Sprite picture) where T : Widget => widget.With(it => it.Sprite = picture);

    public static T Backed<T>(this T widget, Color color) where T : Widget => widget.Backed(Sprite.White).Tinted(color);

    public static T ClickThrough<T>(this T widget) where T : Widget => widget.With(it => it.IsClickThrough = true);
}
