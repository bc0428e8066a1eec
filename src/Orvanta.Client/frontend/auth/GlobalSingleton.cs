namespace Orvanta.Logic.UI.Mobile;

/// <summary>Keeps the first copy of its object through every scene, and destroys the later ones.</summary>
public sealed class GlobalSingleton : Component
{
    private static readonly PerRun<GlobalSingleton?> _instance = new(() => null);

    public static GlobalSingleton? instance => _instance.Value;

    protected override void OnWake()
    {
        if (instance is not null)
        {
            SceneObject.Destroy();
            return;
        }

        _instance.Value = this;
        Scene.Keep(SceneObject);
    }
}
