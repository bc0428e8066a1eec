using Orvanta.Logic.UI.InGame;

namespace Orvanta;

/// <summary>Health bars, for the board and for panels: rows of squares in a dark frame.</summary>
public static class Healthbars
{
    public static void Register() => Template.Register(Healthbar.SquareTemplate, () => new Widget("Square")
    {
        // Taller than the square, so that a point which would be lost stands out at any moment of its blink.
        new Image(Theme.Bad) { IsFloating = true, Margin = new Edges(0, -1, 0, -1) }
            .Anchored(Anchor.Fill).Hidden().As(out var warning),
        new Image(Theme.Good).Anchored(Anchor.Fill).As(out var fill),
        new HealthbarSquare { _image = fill, Warning = warning, healthyColor = Theme.Good, damagedColor = Theme.Bad },
    }.Backed(Theme.Steel));

    /// <summary>A fighter's bar, with squares of a size. The controller shows and hides the widget.</summary>
    public static Widget ForFighter(
        out HealthbarController bar, float width = 3, float height = 3, Align align = Align.Center) =>
        new Column(gap: -1, align)
        {
            Squares(Theme.Blue, width, height, out var shield),
            Squares(Theme.Good, width, height, out var health),
            (bar = new HealthbarController { mainHealthbar = health, shieldBar = shield }),
        }.Named("Health bar");

    public static Widget ForNexus(out NexusHealthbarController bar, float width = 5, float height = 4) =>
        new Column(gap: -1, Align.Center)
        {
            Squares(Theme.Good, width, height, out var top),
            Squares(Theme.Good, width, height, out var bottom),
            (bar = new NexusHealthbarController { topHealthbar = top, bottomHealthbar = bottom }),
        }.Named("Health bar");

    /// <summary>Stands a bar on the board, with its lower edge at a height above its owner's centre.</summary>
    public static WorldCanvas OnBoard(Widget bar, float y) =>
        new WorldCanvas("Bars", y: y, order: DrawOrder.Healthbar) { bar }.With(canvas => canvas.Pivot = new(0.5f, 0));

    private static Widget Squares(Color color, float width, float height, out Healthbar row) => new Row(gap: 1)
    {
        (row = new Healthbar
        {
            StyleSquare = square =>
            {
                square.healthyColor = color;
                ((Widget)square.SceneObject).Sized(width, height);
            },
        }),
    }.Backed(Theme.Ink).Padded(1);
}
