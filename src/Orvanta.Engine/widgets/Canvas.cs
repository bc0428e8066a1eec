using System.Numerics;

namespace Orvanta.Engine;

/// <summary>The root of a tree of widgets. It covers the screen, in units that are a whole number of pixels.</summary>
public class Canvas : Widget
{
    /// <summary>The units that a window of 960 by 540 pixels or more always has.</summary>
    public static readonly Vector2 SmallestSize = new(480, 270);

    private const float UsualHeight = 360;

    /// <param name="order">A canvas of a higher order lies in front.</param>
    public Canvas(string name = "Canvas", int order = 0) : base(name) =>
        Drawable = Add(new Drawer(this) { Order = order });

    /// <summary>The screen pixels to one unit.</summary>
    public static int Scale
    {
        get
        {
            var fitting = Screen.Size / SmallestSize;
            var usual = Screen.Height / UsualHeight + 0.5f;
            return Math.Max((int)Math.Min(usual, Math.Min(fitting.X, fitting.Y)), 1);
        }
    }

    /// <summary>What draws the canvas, and holds its layer and order.</summary>
    public Drawable Drawable { get; }

    /// <summary>The active canvases, oldest first.</summary>
    internal static List<Canvas> Shown { get; } = [];

    internal virtual Matrix3x2 ToScreen => Matrix3x2.CreateScale(Scale);

    /// <summary>From the canvas to the pixels drawn on, given the transform of the layer that it is drawn in.</summary>
    internal virtual Matrix3x2 DrawnThrough(Matrix3x2 layer) => ToScreen;

    private protected virtual Rect Frame => new(Vector2.Zero, Screen.Size / Scale);

    /// <summary>The point of this canvas that lies under a screen pixel.</summary>
    public Vector2 FromScreen(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(pixel, inverse) : default;

    internal void LayOut()
    {
        BeginLayout();
        Place(Frame, Engine.Anchor.Fill);
    }

    private sealed class Drawer(Canvas canvas) : Drawable
    {
        public override bool IsOnScreen => canvas is not WorldCanvas;

        protected override void OnEnable() => Shown.Add(canvas);

        protected override void OnDisable() => Shown.Remove(canvas);

        protected internal override void Draw(Painter painter)
        {
            canvas.LayOut();
            painter.Transform = canvas.DrawnThrough(painter.Transform);
            canvas.Render(painter, 1);
        }
    }
}
