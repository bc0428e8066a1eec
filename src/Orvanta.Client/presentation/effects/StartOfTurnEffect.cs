/*
 * Adds up frame time and turns it into a progress that drives scale and alpha together, then
 * destroys the object.
 */
namespace Orvanta.Logic.VFX;

/// <summary>A ring that spreads from a fighter who may act afresh.</summary>
public sealed class StartOfTurnEffect : Component
{
    private const float minScale = 1, maxScale = 3;
    /// <summary>
    /// The ring does not fade out fully: it is removed at about half its first alpha.
    /// </summary>
    private const float startAlpha = 0.9f, endAlpha = 0.45f;
    private const float duration = 0.5f;

    private float timeElapsed;

    protected override void OnUpdate()
    {
        timeElapsed += Time.Delta;
        if (timeElapsed > duration)
        {
            SceneObject.Destroy();
            return;
        }

        var progress = timeElapsed / duration;
        // Halfway, at 0.25 seconds, the scale is 2 and the alpha 0.675.
        SceneObject.LocalScale = new Vector3(float.Lerp(minScale, maxScale, progress));
        Sibling<SpriteRenderer>().Color = Color.White.WithAlpha(float.Lerp(startAlpha, endAlpha, progress));
    }
}
