using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// Sparks, smoke and dust. These are its settings; distances are world units and times seconds. An object may carry
/// several systems.
/// </summary>
public sealed partial class ParticleSystem : Drawable
{
    /// <summary>Without a sprite, a particle is one pixel of the art's grid.</summary>
    public ParticleSystem(Sprite? sprite = null) : this(new SpriteSheet([sprite ?? Sprite.White])) { }

    public ParticleSystem(string path) : this(Assets.Sheet(path)) { }

    /// <summary>Each particle plays the sheet's frames once over its life.</summary>
    public ParticleSystem(SpriteSheet sheet) => (Sheet, Layer) = (sheet, Layers.Effects);

    public SpriteSheet Sheet { get; set; }

    /// <summary>Each particle keeps one frame, picked by chance.</summary>
    public bool RandomFrame { get; set; }

    /// <summary>The particles that come at once when the system plays.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each unit that the object moves: a trail.</summary>
    public float RatePerUnit { get; set; }

    /// <summary>How long the rates last. Unless set, until the system is stopped.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public float Delay { get; set; }

    /// <summary>Particles are born this far from the centre, in any direction: (0, 1) is a disc and 1 a ring.</summary>
    public Spread Radius { get; set; }

    /// <summary>Particles are born within a box of this size.</summary>
    public Vector2 Box { get; set; }

    public Vector2 Offset { get; set; }

    /// <summary>The heading in degrees, which turns with the object. Unless set, away from the centre.</summary>
    public Spread? Direction { get; set; }

    public Spread Speed { get; set; }
    public Spread Lifetime { get; set; } = 1;

    /// <summary>The pull downward. Smoke has a negative one.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast speed is lost: at 3, about 95% of it in a second.</summary>
    public float Drag { get; set; }

    /// <summary>A velocity in the world that every particle has besides its own, for all of its life.</summary>
    public Vector2 Drift { get; set; }

    public ForceField? Field { get; set; }

    /// <summary>The scale of the sprite, and so the width in pixels of a particle without one.</summary>
    public Spread Size { get; set; } = 1;

    /// <summary>Factors of the size, spread evenly over a particle's life.</summary>
    public float[] SizeOverLife { get; set; } = [];

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Above 0, a particle points along its way and is longer by what it covers in this time.</summary>
    public float Streak { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Opacities spread evenly over a particle's life. Unless set, it fades in its second half.</summary>
    public float[] AlphaOverLife { get; set; } = [1, 1, 0];
}
