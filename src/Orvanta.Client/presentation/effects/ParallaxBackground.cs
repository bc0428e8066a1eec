namespace Orvanta.Logic.VFX;

/// <summary>Shows the match's sky, and keeps it so far away that no pan or zoom moves it.</summary>
public sealed class ParallaxBackground : Component
{
    /// <summary>The half-height of the view that the object's own scale is made for.</summary>
    public const float ReferenceHalfHeight = 10;

    private float startRatio;
    private Game? _shownMatch;

    public required Sprite[] backgrounds { get; init; }
    public required string[] backgroundNames { get; init; }

    protected override void OnStart() => startRatio = SceneObject.LocalScale.X / ReferenceHalfHeight;

    protected override void OnLateUpdate()
    {
        // The match may be set up some frames after the scene.
        var sky = Sibling<SpriteRenderer>();
        if (GameManager.HasGame && GameManager.game != _shownMatch)
            (_shownMatch, sky.Sprite) = (GameManager.game, SkyOf(GameManager.game) ?? sky.Sprite);
        if (Camera.Main is not { } camera || sky.Sprite is not { } picture)
            return;

        var widening = Math.Max(1, Screen.Aspect * picture.Height / picture.Width);
        Position = camera.Position with { Z = 0 };
        SceneObject.Scaled(camera.HalfHeight * startRatio * widening);
    }

    private Sprite? SkyOf(Game match)
    {
        var name = match.GetMapBackground().ToString();
        if (Array.IndexOf(backgroundNames, name) is >= 0 and var index)
            return backgrounds[index];
        Log.Warning($"Map background not found: {name}");
        return null;
    }
}
