namespace Orvanta.Logic.VFX;

/// <summary>Blinks a land mine in the colour of the side that laid it.</summary>
public sealed class LandMineAnimator : Component
{
    private TeamColor? teamColor;
    private float animationTime;

    public required Sprite BasicSprite { get; init; }
    public required Sprite RedSprite { get; init; }
    public required Sprite BlueSprite { get; init; }
    public required Light light2d { get; init; }
    public float FlashLength { get; init; } = 0.5f;

    protected override void OnWake()
    {
        light2d.Enabled = false;
        if (ClientSettings.Get(ClientSettings.LowSpecMode))
            light2d.SceneObject.Active = false;
    }

    protected override void OnUpdate()
    {
        teamColor ??= Sibling<UHazard>().hazard?.placer?.Owner.teamColor;
        animationTime += Time.Delta;
        if (animationTime < FlashLength)
            return;
        animationTime = 0;

        var spriteRenderer = Sibling<SpriteRenderer>();
        var lit = spriteRenderer.Sprite == BasicSprite;
        spriteRenderer.Sprite = !lit ? BasicSprite : teamColor == TeamColor.Blue ? BlueSprite : RedSprite;

        // A mine that has gone off lingers unseen while its smoke clears.
        light2d.Enabled = lit && spriteRenderer.Enabled;
        light2d.Color = MiscGameSettings.Instance.GetTeamColor(teamColor ?? TeamColor.Red);
    }
}
