namespace Orvanta.Logic.VFX;

/// <summary>The bubble round a shielded fighter, in its side's colour.</summary>
public sealed class ShieldSprite : Component
{
    public required SpriteSheet BlueSprite { get; init; }
    public required SpriteSheet RedSprite { get; init; }

    /// <summary>Unless these are set, low-spec mode shows the first frame of the full picture.</summary>
    public Sprite? LowSpecModeSpriteBlue { get; init; }

    public Sprite? LowSpecModeSpriteRed { get; init; }
    public Material LowSpecModeMaterial { get; init; } = Material.Plain;

    private static bool IsLowSpec => ClientSettings.Get(ClientSettings.LowSpecMode);

    private SpriteRenderer sr => Sibling<SpriteRenderer>();

    public void SetTeamColor(TeamColor teamColor)
    {
        var (sheet, still) = teamColor == TeamColor.Red
            ? (RedSprite, LowSpecModeSpriteRed)
            : (BlueSprite, LowSpecModeSpriteBlue);
        if (IsLowSpec)
            (sheet, sr.Material) = (new SpriteSheet([still ?? sheet[0]]), LowSpecModeMaterial);
        sr.Sprite = sheet[0];
        SceneObject.Find<Animator>()?.Sheet = sheet;
    }

    protected override void OnStart()
    {
        if (IsLowSpec)
            sr.Material = LowSpecModeMaterial;
    }
}
