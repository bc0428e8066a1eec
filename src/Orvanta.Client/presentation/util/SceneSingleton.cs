namespace Orvanta.Logic.Utilities;

/// <summary>A component of which a scene has one. As a rule, a second removes itself.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    private static readonly PerRun<T?> _instance = new(() => null);

    /// <summary>For code that runs only in a scene that has one.</summary>
    public static T Instance =>
        _instance.Value ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>None while no scene that has one is loaded.</summary>
    public static T? Current => _instance.Value is { Exists: true } live ? live : null;

    /// <summary>Whether a second takes the place of the first instead.</summary>
    protected virtual bool LastOneWins => false;

    protected override void OnWake()
    {
        if (Current is null || LastOneWins)
            _instance.Value = (T)this;
        else
            Detach();
    }
}
