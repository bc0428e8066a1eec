/*
 * Turns the pointer's x into a Value between min and max, and draws the knob back from that Value.
 * Both ways use Travel, the width less one knob, so the knob stays within the Area. It needs max
 * above min, since drawing divides by their difference.
 */
using System.Numerics;

namespace Orvanta.Engine;

/// <summary>A knob to drag between two values, freely or in steps.</summary>
public class Slider(Action<float>? onChange = null, float min = 0, float max = 1, float step = 0) : Control
{
    private static readonly Vector2 UsualSize = new(112, 16);

    private readonly Sprite _track = Skin.Picture("SliderTrack");
    private readonly Sprite _fill = Skin.Picture("SliderFill");
    private readonly SpriteSheet _knob = Skin.Looks("SliderKnob");

    public event Action<float>? Changed = onChange;

    public float Value
    {
        get => Math.Clamp(field, min, max);
        // Steps count from min: with min 0 and step 0.25, 0.6 becomes 0.5. The range is applied
        // only on reading.
        set => field = step > 0 ? min + MathF.Round((value - min) / step) * step : value;
    }

    protected internal override bool TakesDrags => true;

    private float Travel => Math.Max(Area.Width - _knob[0].Width, 1);

    protected internal override void OnHold(Vector2 point, bool begins)
    {
        var before = Value;
        Value = float.Lerp(min, max, (point.X - Area.X - _knob[0].Width / 2f) / Travel);
        // Compares clamped, stepped values, so a drag within one step or beyond an end raises
        // nothing.
        if (Value != before)
            Changed?.Invoke(Value);
    }

    protected override Vector2 MeasureContent(Vector2 room) => UsualSize with { X = Math.Min(UsualSize.X, room.X) };

    private protected override bool ContentYields(int axis) => axis == 0;

    protected override void Draw(Painter painter, Color tint)
    {
        var knob = _knob[(int)Look];
        var left = MathF.Round(Travel * (Value - min) / (max - min));
        var track = Rect.Around(Area.Center, new Vector2(Area.Width, _track.Height));
        NineSlice.Draw(painter, _track, track, tint);
        if (Interactable)
            NineSlice.Draw(painter, _fill, track with { Width = left + knob.Width / 2 }, tint);
        painter.Draw(knob, Rect.Around(Area.Center, knob.Size) with { X = Area.X + left }, tint);
    }
}
