namespace Orvanta.Maps;

/// <summary>A pad that leads to the other pad of its channel. One without a partner is an exit.</summary>
public sealed class Teleporter
{
    /// <summary>Each has a colour of its own.</summary>
    public const int Channels = 4;

    public Coords coords;
    public int channel;
    public ITeleporterVirtualActor virtualActor;

    /// <summary>A teleporter that is read from text has no view until its match is bound.</summary>
    public Teleporter(ITeleporterVirtualActor? virtualActor, Coords coords, int channel)
    {
        this.virtualActor = virtualActor!;
        this.coords = coords;
        this.channel = channel;
        virtualActor?.Init(this);
    }

    public void SetTeleporting(bool teleporting) => virtualActor.SetTeleporting(teleporting);

    public Teleporter Clone(Game gameClone) =>
        new(gameClone.contextProvider.ProvideTeleporterVirtualActor(channel), coords, channel);
}
