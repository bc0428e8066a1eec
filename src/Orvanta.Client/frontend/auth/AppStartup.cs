/*
 * Activates one of two scene objects at start, chosen by a preference flag that the first run
 * sets; on that run LeaveWelcome later swaps the welcome pane for the sign-in.
 */
namespace Orvanta.Logic.UI.Mobile;

/// <summary>Decides, once in a run, between welcoming a new player and signing in at once.</summary>
public sealed class AppStartup : SceneSingleton<AppStartup>
{
    public const string OnceEverKey = "ONCE_EVER_STARTUP";

    public required SceneObject welcomePane { get; init; }
    public required SceneObject signInController { get; init; }

    public void LeaveWelcome() => (welcomePane.Active, signInController.Active) = (false, true);

    protected override void OnWake()
    {
        base.OnWake();
        if (Exists)
            Scene.Keep(SceneObject);
    }

    protected override void OnStart()
    {
        if (Preferences.Has(OnceEverKey))
            signInController.Active = true;
        else
        {
            // Set as the pane opens, not when it is left, so a player who quits at the welcome
            // goes straight to signing in next time.
            Preferences.SetInt(OnceEverKey, 1);
            welcomePane.Active = true;
        }

        PlannedMaintenanceMessage.ClearPrefs();
    }
}
