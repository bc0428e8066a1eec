/*
 * Blinks a teleporter's light between a dim and a bright picture, and freezes it during a
 * teleport. OnUpdate adds up the time and flips the light when the present state has lasted long
 * enough. Whether it is bright is not stored apart, but read from the sprite on show, so dim and
 * bright sprites must differ.
 */
namespace Orvanta.Logic.Implementations;

/// <summary>A teleporter's pad, whose light blinks in the colour of its channel.</summary>
public sealed class UTeleporter : Component, ITeleporterVirtualActor
{
    private const float FreezeDelay = 0.05f;
    private const float ResumePhase = 0.8f, PhasePerChannel = 0.2f;

    private bool animate = true;
    private float animationTime;

    public int TeleporterChannel { get; set; }

    /// <summary>The dim light of each channel, then the bright ones.</summary>
    public required Sprite[] sprites { get; init; }

    public required SpriteRenderer middleLightSR { get; init; }
    public required float timeOnDim { get; init; }
    public required float timeOnBright { get; init; }

    public Sprite LitSprite => sprites[TeleporterChannel + Teleporter.Channels];

    private bool IsBright
    {
        get => middleLightSR.Sprite == LitSprite;
        // If there were 4 channels, channel 1 would use sprite 1 when dim and sprite 5 when
        // bright.
        set => middleLightSR.Sprite = sprites[TeleporterChannel + (value ? Teleporter.Channels : 0)];
    }

    public Coords GetCoords() => Position.ToCoords();

    public void Init(Teleporter teleporter) => Position = teleporter.coords.ToVector3();

    public bool IsDestroyed() => !Exists;

    public void Obliterate() => SceneObject.Destroy();

    /// <summary>The light holds still while a fighter passes through.</summary>
    public void SetTeleporting(bool teleporting)
    {
        animate = true;
        // On resuming, channel 0 starts at 0.8 seconds and channel 2 at 0.4, so different channels
        // flip at different moments.
        animationTime = teleporting ? 0 : ResumePhase - PhasePerChannel * TeleporterChannel;
        // The blinking runs on for this short delay before it is frozen.
        if (teleporting)
            After(FreezeDelay, () => animate = false);
    }

    protected override void OnStart()
    {
        // Snaps the pad to its square, then starts dim at a random point so that pads do not blink
        // together.
        Position = GetCoords().ToVector3();
        (animationTime, IsBright) = (Chance.Between(0, timeOnDim), false);
    }

    protected override void OnUpdate()
    {
        if (animate && (animationTime += Time.Delta) >= (IsBright ? timeOnBright : timeOnDim))
            (animationTime, IsBright) = (0, !IsBright);
    }
}
