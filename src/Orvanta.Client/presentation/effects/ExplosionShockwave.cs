namespace Orvanta.Logic.VFX;

/// <summary>A wave that runs out from an explosion, a moment after it.</summary>
public sealed class ExplosionShockwave : Component
{
    private const float DelaySeconds = 0.5f, Speed = 1.2f;

    private bool started;

    /// <summary>How far the wave still has to run, as a share of its way.</summary>
    public float Distance { get; set; } = 1;

    private SpriteRenderer sr => Sibling<SpriteRenderer>();

    protected override void OnStart()
    {
        (sr.Material, sr.Enabled) = (sr.Material.Copy(), false);
        After(DelaySeconds, () => sr.Enabled = started = true);
    }

    protected override void OnUpdate()
    {
        if (!started)
            return;
        Distance -= Speed * Time.Delta;
        sr.Material.SetFloat(Shockwave.Distance, Distance);
        Enabled = Distance > 0;
    }
}
