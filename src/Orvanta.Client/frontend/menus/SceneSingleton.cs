namespace Orvanta.Logic.UI.Mobile;

/// <summary>A component of which a scene has one. A second removes itself.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    private static T? _instance;

    /// <summary>None while its scene is not loaded.</summary>
    public static T? Instance => _instance is { Exists: true } ? _instance : null;

    protected override void OnWake()
    {
        if (Instance is null)
            _instance = (T)this;
        else
            Detach();
    }
}
