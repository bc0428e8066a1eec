namespace Orvanta.Logic.Utilities;

/// <summary>A component of which a scene has one. A second removes itself.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    private static T? _instance;

    /// <summary>For code that runs only in a scene that has one.</summary>
    public static T Instance => _instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>None while no scene that has one is loaded.</summary>
    public static T? Current => _instance is { Exists: true } ? _instance : null;

    protected override void OnWake()
    {
        if (Current is null)
            _instance = (T)this;
        else
            Detach();
    }
}
