namespace Orvanta.Logic.UI.Mobile;

/// <summary>Keeps the first copy of its object through every scene, and destroys the later ones.</summary>
public sealed class GlobalSingleton : SceneSingleton<GlobalSingleton>
{
    public static GlobalSingleton? instance => Current;

    protected override void OnWake()
    {
        if (instance is not null)
        {
            SceneObject.Destroy();
            return;
        }

        base.OnWake();
        Scene.Keep(SceneObject);
    }
}
