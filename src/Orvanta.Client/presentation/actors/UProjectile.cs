/*
 * Draws a projectile, cycling its flight frames in OnUpdate until PlayExplosion takes over the
 * same renderer. The isExploding flag decides which of the two may draw, and clearing it through
 * Destroy or ResetExplosion also ends an explosion at its next frame.
 */
namespace Orvanta.Logic.Implementations;

/// <summary>A shot in flight, and its impact.</summary>
public sealed class UProjectile : UMovable, IProjectileVirtualActor
{
    public const float TimePerFrame = 0.1f;

    private float animationTime;
    private int currentFrame;
    private bool isExploding;
    private Sprite? initialSprite;

    /// <summary>The turn that makes the picture point to the right.</summary>
    public float BaseAngleRotation { get; init; }

    public bool DontRotate { get; init; }
    public Sprite[] projectileFrames { get; init; } = [];
    public Sprite[] explosionFrames { get; init; } = [];

    private SpriteRenderer spriteRenderer => Sibling<SpriteRenderer>();

    /// <summary>
    /// Undoes what SetRotation adds: with a base angle of 90, a turn of 30 is stored as 120 and
    /// read back as 30.
    /// </summary>
    public override float GetRotation() => base.GetRotation() - BaseAngleRotation;

    public override void SetRotation(float q)
    {
        if (!DontRotate)
            base.SetRotation(BaseAngleRotation + q);
    }

    public override void Destroy()
    {
        isExploding = false;
        base.Destroy();
    }

    public IEnumerator PlayExplosion()
    {
        // Stays set after the last frame, so the flight frames do not come back until
        // ResetExplosion.
        isExploding = true;
        for (var i = 0; i < explosionFrames.Length && isExploding; i++)
        {
            spriteRenderer.Sprite = explosionFrames[i];
            yield return Wait.Seconds(TimePerFrame);
        }
    }

    public void ResetExplosion() => (isExploding, spriteRenderer.Sprite) = (false, initialSprite);

    protected override void OnWake() => initialSprite = spriteRenderer.Sprite;

    protected override void OnUpdate()
    {
        // Without flight frames the picture is left alone, which also keeps the remainder below
        // from dividing by zero.
        if (isExploding || projectileFrames is [] || (animationTime += Time.Delta) < TimePerFrame)
            return;
        animationTime -= TimePerFrame;
        currentFrame = (currentFrame + 1) % projectileFrames.Length;
        spriteRenderer.Sprite = projectileFrames[currentFrame];
    }
}
