/*
 * Keeps dismissals as preference entries: RememberSkipPopup writes 1 under OTHER_PREFS_KEY, and
 * ClearPrefs deletes that key together with UPDATE_PREFS_KEY, after which no earlier dismissal is
 * remembered.
 */
namespace Orvanta.Logic.UI.Mobile;

/// <summary>Remembers until the next start that the maintenance notice was dismissed.</summary>
public sealed class PlannedMaintenanceMessage : Component
{
    public const string UPDATE_PREFS_KEY = "maintenance_update_prefs_key";
    public const string OTHER_PREFS_KEY = "maintenance_other_prefs_key";

    public Label? PlannedMaintenance { get; init; }
    public Label? PlannedUpdate { get; init; }

    public static void ClearPrefs()
    {
        Preferences.Delete(UPDATE_PREFS_KEY);
        Preferences.Delete(OTHER_PREFS_KEY);
    }

    public void RememberSkipPopup() => Preferences.SetInt(OTHER_PREFS_KEY, 1);
}
