using System.Numerics;

namespace Orvanta.Engine;

/// <summary>Finds widgets as a player would: by where they are and by what they say.</summary>
public static class Widgets
{
    public static IEnumerable<Widget> Shown => Scene.Root.Tree().OfType<Widget>().Where(widget => widget.IsShown);

    /// <summary>The texts of the shown labels, without their markup.</summary>
    public static IEnumerable<string> Texts => Shown.OfType<Label>().Select(label => label.PlainText);

    /// <summary>The widget that a press at a screen pixel would land on; none where it would reach the world.</summary>
    public static Widget? At(Vector2 pixel) => At(pixel, layOut: true);

    /// <summary>
    /// The shown widget with this text or name; for the text on a control, the control. Among several, one that can be
    /// clicked comes first.
    /// </summary>
    public static Widget? Find(string textOrName) => FindAll(textOrName)
        .OrderByDescending(widget => widget.IsReachable).ThenBy(widget => widget.Listener is null).FirstOrDefault();

    public static IEnumerable<Widget> FindAll(string textOrName) => Shown
        .Select(widget => widget.Name == textOrName ? widget
            : widget is Label label && label.PlainText == textOrName ? label.Listener ?? label : null)
        .OfType<Widget>().Distinct();

    /// <summary>The shown widgets that have too little room for what they hold, or reach beyond their parent.</summary>
    public static IEnumerable<Widget> Overflowing()
    {
        foreach (var canvas in Canvas.Shown)
            canvas.LayOut();
        return Shown.Where(widget => widget is { IsFloating: false, Offset: { X: 0, Y: 0 }, Parent: Widget parent }
            && widget is not Canvas
            && ((!parent.Clips && !Holds(parent.Area, widget.Area)) || widget is Label { IsCut: true }));
    }

    internal static Widget? At(Vector2 pixel, bool layOut)
    {
        (Widget? Widget, (bool, int, int) Depth) best = default;
        foreach (var canvas in Canvas.Shown)
        {
            var depth = (canvas.Drawable.IsOnScreen, canvas.Drawable.Layer, canvas.Drawable.Order);
            if (canvas.IsClickThrough || (best.Widget is not null && depth.CompareTo(best.Depth) < 0))
                continue;
            if (layOut)
                canvas.LayOut();
            if (canvas.HitTest(canvas.FromScreen(pixel)) is { } hit)
                best = (hit, depth);
        }
        return best.Widget;
    }

    // An icon may reach one unit over its line.
    private static bool Holds(Rect outer, Rect inner) =>
        Vector2.Distance(inner.Intersect(outer).Size, inner.Size) <= 1 || inner.IsEmpty;
}
