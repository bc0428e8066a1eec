/*
 * Plays a pooled burst at the point hit, flying onward from src through dst. Instance makes the
 * manager on first use, and again once the earlier one no longer exists; OnWake attaches the pool
 * to its object.
 */
using Orvanta.Logic.VFX;

namespace Orvanta.Logic.TemplatePools;

/// <summary>Throws splinters from cover that is hit.</summary>
public sealed class CoverDamageManager : Component
{
    private static CoverDamageManager? _instance;

    private readonly ReusableTemplates _rp = new() { templatePath = "VFX/BusterShotParticleSystem" };

    public static CoverDamageManager Instance => _instance is { Exists: true }
        ? _instance
        : _instance = Utils.QuickSingleton<CoverDamageManager>(nameof(CoverDamageManager));

    public void DamageEffect(Point dst, Point src) => _rp.Next(activate: true).Get<BusterHitEffect>().Play(dst, src);

    protected override void OnWake() => SceneObject.Add(_rp);
}
