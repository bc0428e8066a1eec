/*
 * Spawns one-off effects on the board and gives the rules their way to the camera and the cursor.
 * PlayVFX finds a template path and an optional lifetime in the Effects table, so a new effect
 * type needs an entry there. Electric arcs bypass the table because they need two end points and
 * choose template and lifetime by colour. Neither method waits: both return at once while the
 * effect plays on.
 */
using Orvanta.Logic.UI.InGame;
using Orvanta.Logic.VFX;
using Orvanta.Logic.VFX.Shock;

namespace Orvanta.Logic.Implementations;

/// <summary>Plays on the scene's views every animation that the rules ask for.</summary>
public sealed partial class UAnimationContext : SceneSingleton<UAnimationContext>, IAnimationContext
{
    private const float ArcSeconds = 1.3f, PurpleArcSeconds = 0.6f;

    /// <summary>An effect without a lifetime removes itself.</summary>
    private static readonly Dictionary<VFXType, (string Path, float? Lifetime)> Effects = new()
    {
        [VFXType.BazookaExplosion] = ("VFX/BazookaExplosion", null),
        [VFXType.DeployCoverLandEffect] = ("VFX/coverLandParticleSystem", null),
        [VFXType.SummonMinionLandEffect] = ("VFX/MinionLandParticleSystem", null),
        [VFXType.ShieldBlue] = ("VFX/FlashSymbol/ShieldSymbolBlue", null),
        [VFXType.ShieldRed] = ("VFX/FlashSymbol/ShieldSymbolRed", null),
        [VFXType.ReflectProjectiles] = ("VFX/FlashSymbol/ReflectSymbol", null),
        [VFXType.Regeneration] = ("VFX/FlashSymbol/RegenParticleSystem", null),
        [VFXType.ReadyAttack] = ("VFX/FlashSymbol/RdyAtkSymbol", null),
        [VFXType.ResetOnKill] = ("VFX/FlashSymbol/ResetOnKillSymbol", null),
        [VFXType.ShockBurstEffect] = ("VFX/ShockBurstEffect", 2),
        [VFXType.ShockBurstEffectPurple] = ("VFX/ShockBurstEffect_purple", 1),
        [VFXType.ShockSquareEffect] = ("VFX/ShockSquare", 2),
    };

    public bool ReplayMode { get; init; }

    public bool IsReplayMode() => ReplayMode;

    public ICameraController Camera() => UCameraController.Instance;

    // A match that is only watched has no board input, and so no cursor.
    public void CursorOff() => InputManager.Current?.CursorOff();

    public void CursorOn(Fighter f) => InputManager.Current?.CursorOn(f);

    public void PlayVFX(VFXType vfxType, Point point)
    {
        // A type without an entry is logged and passed over, so a missing effect does not break
        // off the animation that asked for it.
        if (!Effects.TryGetValue(vfxType, out var entry))
        {
            ULogger.Error($"can't find VFX for type: {vfxType}");
            return;
        }

        var effect = Utils.QuickTemplate(entry.Path, point.ToVector3());
        // Effects that carry this component also bring an offset, added to the point asked for.
        if (effect.Find<AnimationAutoDestroy>() is { } animation)
            effect.Position += animation.Offset;
        if (entry.Lifetime is { } seconds)
            effect.DestroyAfter(seconds);
    }

    public void PlayElectricArcEffect(Point startPoint, Point endPoint, bool purple)
    {
        var start = startPoint.ToVector3();
        var arc = Utils.QuickTemplate(purple ? "VFX/ShockedArcEffect_purple" : "VFX/ShockedArcEffect", start);
        // The arc is placed at its start and also told both ends in world coordinates.
        arc.Get<ShockedArcEffect>().SetPoints(start, endPoint.ToVector3());
        // A purple arc is removed after 0.6 seconds, any other after 1.3.
        arc.DestroyAfter(purple ? PurpleArcSeconds : ArcSeconds);
    }

    protected override bool LastOneWins => true;
}
