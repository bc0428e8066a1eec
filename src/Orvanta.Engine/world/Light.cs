using System.Numerics;

namespace Orvanta.Engine;

/// <summary>A round glow that brightens the layers behind it. Its object's scale does not change it.</summary>
public sealed class Light : Drawable
{
    // At an intensity of 1, the centre gains this share of the light's colour.
    private const float Gain = 0.4f;

    // The glow's rim is too faint to see, and on a burning field it would be a third of all the pixels drawn.
    private const int Diameter = 120, Rim = 12;
    private const float Drawn = 1 - 2f * Rim / Diameter;

    private static readonly Sprite Glow = Shapes.Glow(Diameter).Cut(Rim, Rim, Diameter - 2 * Rim, Diameter - 2 * Rim);

    public Light(Color color, float radius = 1.5f, float intensity = 1)
    {
        (Color, Radius, Intensity) = (color, radius, intensity);
        (Layer, Blend) = (Layers.Lights, BlendMode.Additive);
    }

    public Color Color { get; set; }
    public float Radius { get; set; }
    public float Intensity { get; set; }

    /// <summary>The share of the intensity that comes and goes, as in a flame.</summary>
    public float Flicker { get; set; }

    protected internal override void Draw(Painter painter)
    {
        // The position shifts the phase, so that neighbouring flames do not beat in time.
        var center = Position.XY();
        var phase = Time.Now + center.X * 1.7f + center.Y * 2.9f;
        var dip = (2 + MathF.Sin(phase * 11) + MathF.Sin(phase * 17.3f)) / 4;
        var strength = Gain * Intensity * Color.A * (1 - Flicker * dip);
        painter.DrawUpright(Glow, Rect.Around(center, new Vector2(2 * Radius * Drawn)), Color.WithAlpha(strength));
    }
}
