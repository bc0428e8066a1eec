namespace Orvanta.Logic.UI.Mobile;

/// <summary>Decides, once in a run, between welcoming a new player and signing in at once.</summary>
public sealed class AppStartup : Component
{
    public const string OnceEverKey = "ONCE_EVER_STARTUP";

    private static readonly PerRun<AppStartup?> _instance = new(() => null);

    public static AppStartup? Instance => _instance.Value;

    public required SceneObject welcomePane { get; init; }
    public required SceneObject signInController { get; init; }

    public void LeaveWelcome() => (welcomePane.Active, signInController.Active) = (false, true);

    protected override void OnWake()
    {
        if (Instance is not null)
        {
            Detach();
            return;
        }

        _instance.Value = this;
        Scene.Keep(SceneObject);
    }

    protected override void OnStart()
    {
        if (Preferences.Has(OnceEverKey))
            signInController.Active = true;
        else
        {
            Preferences.SetInt(OnceEverKey, 1);
            welcomePane.Active = true;
        }

        PlannedMaintenanceMessage.ClearPrefs();
    }
}
