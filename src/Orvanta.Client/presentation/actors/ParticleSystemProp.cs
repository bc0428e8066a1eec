namespace Orvanta.Logic.Implementations;

/// <summary>A prop with a trail, which lingers unseen until its last particles are gone.</summary>
public sealed class ParticleSystemProp : UMovable, IPausableVFX
{
    private const float LingerSeconds = 5;

    public SpriteRenderer? spriteRenderer { get; init; }
    public SceneObject? objectToDisable { get; init; }

    public void Stop() => Destroy();

    public override void Destroy()
    {
        spriteRenderer?.Enabled = false;
        SceneObject.Find<Animator>()?.Enabled = false;
        objectToDisable?.Active = false;
        SceneObject.FindBelow<ParticleSystem>()?.Stop();
        SceneObject.DestroyAfter(LingerSeconds);
    }
}
