using System.Numerics;

namespace Orvanta.Engine;

/// <summary>Draws the running drawables from back to front.</summary>
public sealed class SceneDrawer(IRenderer renderer)
{
    private readonly Painter _painter = new(renderer);
    private readonly List<Entry> _queue = [];

    public void Draw()
    {
        Camera? camera = null;
        _queue.Clear();
        foreach (var component in Lifecycle.Components)
        {
            camera ??= component.IsRunning ? component as Camera : null;
            if (component is Drawable { IsRunning: true } drawable)
                _queue.Add(new Entry(drawable, drawable.IsOnScreen ? 0 : drawable.Position.Y, _queue.Count));
        }
        _queue.Sort(BackToFront);

        renderer.Clear(camera?.Background ?? Color.Black);
        foreach (var (drawable, _, _) in _queue)
        {
            if ((drawable.IsOnScreen ? Matrix3x2.Identity : camera?.View) is not { } transform)
                continue;
            (_painter.Transform, _painter.Blend, _painter.Clip) = (transform, drawable.Blend, null);
            Log.Guard(static job => job.drawable.Draw(job.painter), (drawable, painter: _painter));
        }
        _painter.Flush();
    }

    private static int BackToFront(Entry a, Entry b) =>
        a.Drawable.IsOnScreen != b.Drawable.IsOnScreen ? (a.Drawable.IsOnScreen ? 1 : -1)
        : a.Drawable.Layer != b.Drawable.Layer ? a.Drawable.Layer.CompareTo(b.Drawable.Layer)
        : a.Drawable.Order != b.Drawable.Order ? a.Drawable.Order.CompareTo(b.Drawable.Order)
        : a.Y != b.Y ? b.Y.CompareTo(a.Y)
        : a.Index - b.Index;

    private readonly record struct Entry(Drawable Drawable, float Y, int Index);
}
