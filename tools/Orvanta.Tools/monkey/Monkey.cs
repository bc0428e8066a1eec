using System.Numerics;
using Orvanta.Engine;
using Orvanta.Logic;
using Orvanta.Logic.Implementations;
using Orvanta.Logic.Utilities;
using Orvanta.Sdl;

namespace Orvanta.Tools;

/// <summary>
/// Works whatever is on the screen at random: clicks, drags, keys and the wheel, with no regard for what is playing.
/// It aims at controls, fighters and highlighted squares often enough to get somewhere.
/// </summary>
public sealed class Monkey
{
    private const int LongestPauseFrames = 60;

    private static readonly Key[] Keys =
    [
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Space, Key.Escape, Key.Return, Key.Tab,
        Key.W, Key.A, Key.S, Key.D, Key.Plus, Key.Minus,
    ];

    private static readonly string[] Texts = ["a", "<b>", "../", "%", "é", " "];

    private readonly HeadlessHost _host;
    private readonly Random _random;
    private readonly Action[] _inputs;

    public Monkey(HeadlessHost host, int seed)
    {
        (_host, _random) = (host, new Random(seed));
        (int Weight, Action Input)[] table =
        [
            (3, ClickControl),
            (2, () => ClickFighter(ofSideToMove: false)),
            (4, ClickHighlight),
            (10, TryChoice),
            (3, () => host.Click(AnyPixel())),
            (1, () => host.Drag(AnyPixel(), AnyPixel(), frames: 3)),
            (1, () => host.TurnWheel(_random.Next(-3, 4))),
            (1, () => host.Type(Pick(Texts))),
            (3, () => host.Press(Pick(Keys))),
        ];
        _inputs = [.. table.SelectMany(row => Enumerable.Repeat(row.Input, row.Weight))];
    }

    /// <summary>Says which controls to click seldom, such as those that end a match.</summary>
    public Func<Widget, bool> IsDrastic { get; init; } = _ => false;

    /// <summary>Makes an input or a short run of them, and half of the time lets some frames pass.</summary>
    public void Act()
    {
        // Left to chance, it would spend its life in the first dialog.
        if (Widgets.At(Screen.Size / 2) is not null && _random.Next(3) > 0)
            ClickControl();
        else
            Pick(_inputs)();
        if (_random.Next(2) == 0)
            _host.Step(_random.Next(LongestPauseFrames));
    }

    private static bool IsWayOn(Widget widget) =>
        widget is Button { Interactable: true } button && button.Style == Theme.Primary;

    private T Pick<T>(IReadOnlyList<T> items) => items[_random.Next(items.Count)];

    private Vector2 AnyPixel() => new(_random.Next(Screen.Width), _random.Next(Screen.Height));

    private void ClickControl()
    {
        var daring = _random.Next(30) == 0;
        var controls = Widgets.Shown
            .Where(widget => widget is Control || widget.Components.OfType<IPointerListener>().Any())
            .Where(widget => widget.IsReachable && (daring || !IsDrastic(widget)))
            .ToList();
        if (_random.Next(2) == 0 && controls.Find(IsWayOn) is { } wayOn)
            controls = [wayOn];
        _host.Click(controls.Count > 0 ? Pick(controls).ScreenArea.Center : AnyPixel());
    }

    private void TryChoice()
    {
        ClickFighter(ofSideToMove: true);
        if (_random.Next(3) > 0)
            _host.Press(Key.Digit1 + _random.Next(3));
        ClickHighlight();
    }

    private void ClickFighter(bool ofSideToMove)
    {
        var sides = GameManager.Current is { IsSetUp: true } ? GameManager.game.Players : [];
        var fighters = sides.Where(side => side.IsTurn || !ofSideToMove).SelectMany(side => side.LiveFighters).ToList();
        if (fighters.Count > 0)
            _host.ClickWorld(Pick(fighters).coords.ToVector3());
        else
            ClickControl();
    }

    /// <summary>Mostly twice, which makes the choice.</summary>
    private void ClickHighlight()
    {
        if (Scene.Find<UMap>()?.highlightTilemap.Cells.ToList() is not [_, ..] cells)
        {
            _host.Click(AnyPixel());
            return;
        }

        var point = Pick(cells).ToCoords().ToVector3();
        _host.ClickWorld(point);
        if (_random.Next(4) > 0 && Camera.Main is not null)
            _host.ClickWorld(point);
    }
}
