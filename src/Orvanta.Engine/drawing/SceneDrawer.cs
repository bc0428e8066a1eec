/*
 * Draw collects the running drawables into a reused queue, sorts it and sends each through one
 * shared painter. When the camera's scale needs it, the world goes to an offscreen picture, which
 * must be ended before anything on the screen is drawn. The painter holds quads back in batches,
 * so a flush must come before each change of target and at the end.
 */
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
            // The first running camera wins; later ones are ignored.
            camera ??= component.IsRunning ? component as Camera : null;
            if (component is Drawable { IsRunning: true } drawable)
                _queue.Add(new Entry(drawable, drawable.IsOnScreen ? 0 : drawable.Position.Y, _queue.Count));
        }
        _queue.Sort(BackToFront);

        var background = camera?.Background ?? Color.Black;
        renderer.Clear(background);
        var world = camera is null ? default(WorldPicture?) : WorldPicture.Of(camera);
        var offscreen = world is { IsOffscreen: true };
        if (offscreen)
        {
            renderer.BeginOffscreen(world!.Value.Width, world.Value.Height, background);
            _painter.Surface = new Rect(0, 0, world.Value.Width, world.Value.Height);
        }

        // The world comes first in the queue, so the picture off the screen is done at the first thing on the screen.
        foreach (var (drawable, _, _) in _queue)
        {
            if (offscreen && drawable.IsOnScreen)
                offscreen = EndOffscreen(world!.Value);
            // Without a camera there is no view, so world drawables are skipped while those on the
            // screen still draw.
            if ((drawable.IsOnScreen ? Matrix3x2.Identity : world?.View) is not { } transform)
                continue;
            (_painter.Transform, _painter.Blend, _painter.Clip) = (transform, drawable.Blend, null);
            // An exception is logged here, so one failing drawable does not stop the rest.
            Log.Guard(static job => job.drawable.Draw(job.painter), (drawable, painter: _painter));
        }
        if (offscreen)
            EndOffscreen(world!.Value);
        _painter.Flush();
    }

    private bool EndOffscreen(WorldPicture world)
    {
        // Quads still in the batch belong to the offscreen picture, so they must go out before the
        // target changes.
        _painter.Flush();
        _painter.Surface = null;
        renderer.EndOffscreen(world.OnScreen);
        return false;
    }

    /// <summary>
    /// Y is compared in reverse: a drawable at 5 is painted before one at 2, which ends up in
    /// front. The index settles full ties, because List.Sort is not stable and equals could
    /// otherwise swap.
    /// </summary>
    private static int BackToFront(Entry a, Entry b) =>
        a.Drawable.IsOnScreen != b.Drawable.IsOnScreen ? (a.Drawable.IsOnScreen ? 1 : -1)
        : a.Drawable.Layer != b.Drawable.Layer ? a.Drawable.Layer.CompareTo(b.Drawable.Layer)
        : a.Drawable.Order != b.Drawable.Order ? a.Drawable.Order.CompareTo(b.Drawable.Order)
        : a.Y != b.Y ? b.Y.CompareTo(a.Y)
        : a.Index - b.Index;

    private readonly record struct Entry(Drawable Drawable, float Y, int Index);
}
