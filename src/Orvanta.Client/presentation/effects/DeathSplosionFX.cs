/*
 * Turns the time alive into a progress that sets scale and colour each frame, and destroys the
 * object once Lifetime is reached. OnStart first records the sprite's alpha, from which the fade
 * sets out.
 */
namespace Orvanta.Logic.VFX;

/// <summary>The ring that spreads from a dying fighter and fades in its last quarter.</summary>
public sealed class DeathSplosionFX : Component
{
    private const float FadeStart = 0.75f;

    private static readonly Vector3 StartScale = new(0.001f), EndScale = new(1.5f);

    private float timeAlive;
    private float startAlpha;

    public float Lifetime { get; init; } = 0.5f;

    private SpriteRenderer sr => Sibling<SpriteRenderer>();

    protected override void OnStart() => (startAlpha, SceneObject.LocalScale) = (sr.Color.A, StartScale);

    protected override void OnUpdate()
    {
        timeAlive += Time.Delta;
        if (timeAlive >= Lifetime)
        {
            SceneObject.Destroy();
            return;
        }

        var progress = timeAlive / Lifetime;
        SceneObject.LocalScale = Vector3.Lerp(StartScale, EndScale, progress);
        // The fade's own share runs from 0 at progress 0.75, through 0.5 at 0.875, towards 1 at
        // the end.
        sr.Color = Color.Lerp(Color.White.WithAlpha(startAlpha), Color.Clear, (progress - FadeStart) / (1 - FadeStart));
    }
}
