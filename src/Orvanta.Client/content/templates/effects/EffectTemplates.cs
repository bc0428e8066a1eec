using Orvanta.Logic.VFX;

namespace Orvanta;

/// <summary>The templates under "VFX/". This file has the parts that they share.</summary>
public static partial class EffectTemplates
{
    private const float Feet = ActorTemplates.Feet;

    private static readonly Color Fire = Theme.Accent, Violet = Theme.Violet;

    public static void Register()
    {
        RegisterBlows();
        RegisterSymbols();
        RegisterElectricity();
        foreach (var side in Enum.GetValues<TeamColor>())
        {
            RegisterArrivals(side);
            RegisterNexusBlasts(side);
        }
        RegisterNexusDamage();
    }

    private static void Register(string name, Func<SceneObject> build) =>
        Template.Register($"VFX/{name}", () => build().With(root => root.Name = name));

    private static Color ColorOf(TeamColor side) => side == TeamColor.Red ? Theme.Red : Theme.Blue;

    private static AnimationAutoDestroy Lasting(float seconds) => new() { Delay = seconds };

    /// <summary>Plays a drawn animation once, as a particle, so that it pauses with those beside it.</summary>
    private static ParticleSystem Once(string picture, float y = 0)
    {
        var sheet = Assets.Sheet($"VFX/{picture}");
        return new ParticleSystem(sheet)
        {
            Burst = 1,
            Lifetime = sheet.Frames.Length / sheet.Fps,
            Offset = new Vector2(0, y),
            AlphaOverLife = [1],
        };
    }

    /// <summary>Plays a drawn animation once, on a sprite, which turns with its object.</summary>
    private static SceneObject Turning(string picture, Action? finished = null) => new(picture)
    {
        new SpriteRenderer($"VFX/{picture}") { Layer = Layers.Effects },
        new Animator($"VFX/{picture}") { Loop = false, Ending = Ending.Hide, Finished = finished },
    };

    /// <summary>Bright specks that burst out and stop short.</summary>
    private static ParticleSystem Sparks(string picture, int count, float speed) => new($"VFX/{picture}")
    {
        Burst = count,
        Speed = (0.4f * speed, speed),
        Drag = 4,
        Lifetime = (0.3f, 0.6f),
        Order = 1,
        AlphaOverLife = [1],
    };

    /// <summary>Solid bits that are thrown up and fall.</summary>
    private static ParticleSystem Rubble(string picture, int count, float speed) => new($"VFX/{picture}")
    {
        Burst = count,
        RandomFrame = true,
        Speed = (0.4f * speed, speed),
        Drift = new Vector2(0, 1.5f),
        Drag = 2,
        Gravity = 12,
        Spin = (-500, 500),
        Lifetime = (0.4f, 0.65f),
        Order = 1,
        AlphaOverLife = [1, 1, 1, 0],
    };

    /// <summary>Dust that rolls away along the floor.</summary>
    private static ParticleSystem Dust(int count, float speed, float y) => new("VFX/Dust")
    {
        Burst = count,
        Offset = new Vector2(0, y),
        Radius = 0.2f,
        Speed = (0.6f * speed, speed),
        Drag = 5,
        Lifetime = (0.35f, 0.6f),
        Order = -1,
        AlphaOverLife = [0.7f, 0.45f, 0],
    };

    /// <summary>Something that keeps rising from a patch of the board.</summary>
    private static ParticleSystem Rising(string picture, float rate, Vector2 patch, float speed, float y = 0) =>
        new($"VFX/{picture}")
        {
            Rate = rate,
            Box = patch,
            Offset = new Vector2(0, y),
            Direction = (80, 100),
            Speed = (0.6f * speed, speed),
            Lifetime = (0.5f, 0.9f),
        };

    private static SceneObject Flash(Color color, float radius, float seconds, float intensity = 1.5f) => new("Flash")
    {
        new Light(color, radius),
        new Tween(seconds) { Intensity = [intensity, 0.4f * intensity, 0] },
    };
}
