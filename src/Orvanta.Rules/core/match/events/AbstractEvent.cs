namespace Orvanta.Events;

/// <summary>An accepted choice, ready to be played.</summary>
public abstract class AbstractEvent(Game game, Fighter? self)
{
    protected readonly Game game = game;

    private readonly Fighter? _self = self;

    /// <summary>The fighter that acts. Every event but a surrender has one.</summary>
    protected Fighter self => _self ?? throw new InvalidOperationException("No fighter acts in this event.");

    protected GameMap map => game.map;
    protected IFighterVirtualActor virtualActor => self.virtualActor;
    protected IAnimationContext animCtx => game.animCtx;
    protected ICameraController camera => game.camera;
    protected IRunContext runCtx => game.runCtx;
    protected ISoundContext soundCtx => game.soundCtx;

    /// <summary>Plays the event, during which its fighter counts as animating.</summary>
    public IEnumerator Process()
    {
        if (_self is null)
        {
            yield return runCtx.Run(Execute());
            yield break;
        }

        if (animCtx.IsReplayMode())
            yield return camera.PanTilPointVisible(self.pos);
        yield return self.AnimateRoutine(Execute());
    }

    protected abstract IEnumerator Execute();
}
