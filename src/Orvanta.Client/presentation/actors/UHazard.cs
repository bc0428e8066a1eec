/*
 * Shows one hazard on its square, plays its particle effects and, for a liquid, cycles its ripple
 * pictures. RefreshSprite finds the pattern that suits the neighbouring squares, and ShowRipple
 * draws that pattern for the current moment at each update. Init must supply the hazard before a
 * pattern can be chosen; until then pattern 0 is used. Remove lets the effects die down before the
 * object goes, whereas Obliterate destroys it directly.
 */
namespace Orvanta.Logic.Implementations;

/// <summary>A hazard on its square.</summary>
public sealed class UHazard : Component, IHazardVirtualActor
{
    private const float LingerSeconds = 2;
    private const float FadeStep = 0.05f, FadeStepSeconds = 0.1f;

    /// <summary>
    /// Index into the inner arrays of sprites, the same for every moment of the ripple. Only
    /// RefreshSprite changes it, so that must run again when a neighbour appears or goes.
    /// </summary>
    private int _pattern;

    public Hazard? hazard { get; private set; }

    /// <summary>For a liquid: for each moment of its rippling, a picture for each pattern of neighbours.</summary>
    public Sprite[][] sprites { get; init; } = [];

    public float RipplesPerSecond { get; init; }
    public ParticleSystem[] startParticleSystems { get; init; } = [];
    public ParticleSystem[] damageParticleSystems { get; init; } = [];
    public ParticleSystem[] burnParticleSystems { get; init; } = [];

    /// <summary>From the view's origin to the centre of its square.</summary>
    public Vector3 offset { get; init; }

    private SpriteRenderer spriteRenderer => Sibling<SpriteRenderer>();

    public Coords GetCoords() => (Position + offset).ToCoords();

    /// <summary>
    /// The reverse of GetCoords: the offset is taken off so that the centre, not the origin, lands
    /// on the square.
    /// </summary>
    public void SetCoords(Coords c) => Position = c.ToVector3() - offset;

    public void Init(Hazard h) => hazard = h;

    public bool IsDestroyed() => !Exists;

    public void Obliterate() => SceneObject.Destroy();

    public void DoStartEffect() => Restart(startParticleSystems);

    public void DoDamageEffect() => Restart(damageParticleSystems);

    public void RefreshSprite()
    {
        if (sprites is [] || hazard is null)
            return;
        var square = GetCoords();
        // Gives one flag for each direction. A neighbouring hazard of another type counts the same
        // as none.
        _pattern = HazardRuleTiles.GetSpriteIdxByNeighbors(Array.ConvertAll(HazardRuleTiles.directions, direction =>
            hazard.game.TryGetHazard(square + direction, out var neighbor) && neighbor.type == hazard.type));
        ShowRipple();
    }

    public void Remove()
    {
        if (!Exists)
            return;
        (Enabled, spriteRenderer.Enabled) = (false, false);
        foreach (var child in SceneObject.Children)
            child.Find<ParticleSystem>()?.Stop();
        // The fade takes 0.5 off the intensity each second, so a light at 0.5 is dark after about
        // one second, within the time the object lingers.
        if (!ClientSettings.Get(ClientSettings.LowSpecMode) && SceneObject.FindBelow<Light>() is { } light)
            StartRoutine(Fade(light));
        SceneObject.DestroyAfter(LingerSeconds);
    }

    protected override void OnStart()
    {
        // Snaps the view to the exact place for its square, before RefreshSprite reads the
        // neighbours from there.
        SetCoords(GetCoords());
        RefreshSprite();
        Restart(burnParticleSystems);
    }

    protected override void OnUpdate() => ShowRipple();

    // By the scene's clock, so that the squares of a pool ripple as one.
    private void ShowRipple()
    {
        // With 3 moments at 4 ripples a second, a clock at 2.6 seconds gives 10, and 10 % 3 picks
        // moment 1.
        if (sprites is not [])
            spriteRenderer.Sprite = sprites[(int)(Time.Now * RipplesPerSecond) % sprites.Length][_pattern];
    }

    private static void Restart(ParticleSystem[] systems) => Array.ForEach(systems, system => system.PlayAfresh());

    private static IEnumerator Fade(Light light)
    {
        while (light.Intensity > 0)
        {
            yield return Wait.Seconds(FadeStepSeconds);
            // Held at 0, so that the last step cannot make the intensity negative and the loop
            // ends.
            light.Intensity = Math.Max(light.Intensity - FadeStep, 0);
        }
    }
}
