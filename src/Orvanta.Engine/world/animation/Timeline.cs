namespace Orvanta.Engine;

/// <summary>Something that plays over a fixed time, from its beginning each time that it is enabled.</summary>
public abstract class Timeline : Component
{
    public bool Loop { get; set; }
    public bool IsPlaying { get; private set; } = true;

    /// <summary>How far it has played, from 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>Called when it has played out, which a loop never does.</summary>
    public Action? Finished { get; set; }

    public Ending Ending { get; set; }

    protected abstract float Seconds { get; }

    private protected ISpriteHolder? Holder => SceneObject as ISpriteHolder ?? SceneObject.Find<ISpriteHolder>();

    /// <summary>Plays from a point between 0 and 1.</summary>
    public void Play(float from = 0)
    {
        (IsPlaying, Progress) = (true, from);
        if (IsRunning)
            Show();
    }

    /// <summary>Holds what is shown now.</summary>
    public void Stop() => IsPlaying = false;

    protected abstract void Show();

    protected override void OnEnable() => Show();

    protected override void OnDisable() => Play();

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        Progress += Time.Delta / Math.Max(Seconds, 1e-3f);
        Progress = Loop ? Maths.Repeat(Progress, 1) : Math.Min(Progress, 1);
        Show();
        if (Loop || Progress < 1)
            return;
        Stop();
        Finished?.Invoke();
        if (Ending == Ending.Hide)
            SceneObject.Active = false;
        else if (Ending == Ending.Destroy)
            SceneObject.Destroy();
    }
}
