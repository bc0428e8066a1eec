using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// A rectangle of a <see cref="Canvas"/>, measured in its units from the top left. A plain widget is as large as its
/// largest child, and lays its children over one another, each at its anchor or else in the middle.
/// </summary>
public partial class Widget(string name = "") : SceneObject(name), ISpriteHolder
{
    private Widget[] _widgets = [];

    /// <summary>The widget's own picture, behind its children. One with a border stretches only inside it.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Tints the widget's own picture or text, and not its children.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Fades the widget and all within it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Lets presses pass through the widget and all within it.</summary>
    public bool IsClickThrough { get; set; }

    /// <summary>Cuts off whatever reaches beyond the widget.</summary>
    public bool Clips { get; set; }

    public Canvas? Canvas => this as Canvas ?? (Parent as Widget)?.Canvas;

    /// <summary>The size in units, as of now.</summary>
    public Vector2 Size
    {
        get
        {
            Canvas?.LayOut();
            return Area.Size;
        }
    }

    /// <summary>The screen pixels that the widget covers, as of now.</summary>
    public Rect ScreenArea
    {
        get
        {
            Canvas?.LayOut();
            return Transformed(Area, Canvas?.ToScreen ?? Matrix3x2.Identity);
        }
    }

    /// <summary>Whether the widget is active on a canvas and not faded out. It may still be covered.</summary>
    public bool IsShown => IsActiveInScene && Alpha > 0 && (this is Canvas || Parent is Widget { IsShown: true });

    /// <summary>Whether a click on its middle would come to this widget, or to the control it is part of.</summary>
    public bool IsReachable => IsShown && Widgets.At(ScreenArea.Center) is { } hit
        && (hit.Lineage().Contains(this) || (Listener is not null && hit.Listener == Listener));

    /// <summary>The children that are widgets. Other objects take no part in layout or drawing.</summary>
    protected internal ReadOnlySpan<Widget> Parts => _widgets;

    /// <summary>Whether there is something here to press, and not only room for children.</summary>
    protected virtual bool IsSolid => Sprite is not null;

    /// <summary>The nearest widget from here upward that wants to hear of the pointer.</summary>
    internal Widget? Listener => Listens ? this : (Parent as Widget)?.Listener;

    private bool Listens => this is Control || Find<IPointerListener>() is not null;

    /// <summary>This widget and those it stands in, from the inside out.</summary>
    public IEnumerable<Widget> Lineage()
    {
        for (var widget = this; widget is not null; widget = widget.Parent as Widget)
            yield return widget;
    }

    /// <summary>Draws the widget itself into its <see cref="Area"/>.</summary>
    protected virtual void Draw(Painter painter, Color tint)
    {
        if (Sprite is { } sprite)
            NineSlice.Draw(painter, sprite, Area, tint);
    }

    protected override void OnChildrenChanged() => _widgets = [.. Children.OfType<Widget>().Where(IsPart)];

    /// <summary>The frontmost solid widget at a point of the canvas.</summary>
    internal Widget? HitTest(Vector2 point)
    {
        var inside = Area.Contains(point);
        if (!Active || IsClickThrough || Alpha <= 0 || (Clips && !inside))
            return null;
        for (var i = _widgets.Length - 1; i >= 0; i--)
        {
            if (_widgets[i].HitTest(point) is { } hit)
                return hit;
        }
        return inside && (IsSolid || Listens) ? this : null;
    }

    internal void Render(Painter painter, float alpha)
    {
        alpha *= Math.Min(Alpha, 1);
        if (!Active || alpha <= 0)
            return;

        var (transform, clip) = (painter.Transform, painter.Clip);
        if (LocalScale != Vector3.One || LocalRotation != 0)
        {
            painter.Transform = Matrix3x2.CreateScale(LocalScale.XY(), Area.Center)
                * Matrix3x2.CreateRotation(-float.DegreesToRadians(LocalRotation), Area.Center) * transform;
        }
        if (Clips)
            painter.Clip = Transformed(Area, painter.Transform).Intersect(clip ?? painter.Area);

        Draw(painter, Color.WithAlpha(Color.A * alpha));
        foreach (var part in _widgets)
            part.Render(painter, alpha);
        (painter.Transform, painter.Clip) = (transform, clip);
    }

    // A canvas within a canvas lays out and draws itself.
    private static bool IsPart(Widget child) => child is not Engine.Canvas;

    private protected static Rect Transformed(Rect area, Matrix3x2 transform) =>
        Rect.Between(Vector2.Transform(area.Min, transform), Vector2.Transform(area.Max, transform));
}
