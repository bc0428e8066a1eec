using Orvanta.Games.Responses;
using Orvanta.Logic.Networking;
using Orvanta.Logic.UI.Mobile;

namespace Orvanta;

/// <summary>Asks the server whether this build may play online and whether it will be away, and says so.</summary>
public sealed class VersionChecker : SceneSingleton<VersionChecker>
{
    public required SceneObject VersionOutOfDatePopup { get; init; }
    public required SceneObject InformationalPopup { get; init; }
    public required Label InformationalPopupText { get; init; }

    /// <summary>Online play is on unless the server has said otherwise.</summary>
    public static bool AllowsOnlinePlay => Current is not { IsMultiplayerDisabled: true };

    public bool IsMultiplayerDisabled { get; private set; }

    protected override void OnEnable()
    {
        VersionOutOfDatePopup.Active = InformationalPopup.Active = false;
        InformationalPopupText.Text = "";
        StartRoutine(AskAfterThisFrame());
    }

    // The menu's first frame shows nothing that the answer brings, so it does not wait for the request to be made.
    private IEnumerator AskAfterThisFrame()
    {
        yield return null;
        NetworkRequest.Get(Endpoints.Version, authNeeded: false).Send(OnAnswer);
    }

    private void OnAnswer(WebRequestWrapper answer)
    {
        switch (answer.Read<GetVersionAndMaintenanceInfoResponse>())
        {
            case null:
                Log.Info(answer.Failure());
                break;
            case { minimumVersion: > GameVersion.VersionNumber }:
                VersionOutOfDatePopup.Active = true;
                SwitchOnlinePlay(on: false);
                break;
            case { maintenanceInfo: { } info }:
                Announce(info);
                break;
            default:
                SwitchOnlinePlay(on: true);
                break;
        }
    }

    private void Announce(MaintenanceInfo info)
    {
        var hasBegun = info.plannedMaintenanceTime?.ToUniversalTime() <= DateTime.UtcNow;
        if (!hasBegun && string.IsNullOrEmpty(info.maintenanceType))
            return;

        var (start, end) = (info.PlannedMaintenanceTimeStr, info.PlannedMaintenanceEndTimeStr);
        InformationalPopupText.Text = (hasBegun, info.maintenanceType) switch
        {
            (true, _) => $"The server is currently undergoing maintenance.\n\nEstimated completion:\n{end}",
            (_, MaintenanceInfo.Update) => $"A backwards-incompatible update will be released at {start}.\n\n"
                + "At that time, all in-progress games will be deleted.",
            _ => $"Online multiplayer will be unavailable from \n{start} to\n{end}\n"
                + "while the server undergoes planned maintenance.",
        };
        InformationalPopup.Active = true;
        SwitchOnlinePlay(on: !hasBegun);
    }

    private void SwitchOnlinePlay(bool on)
    {
        IsMultiplayerDisabled = !on;

        // The games list may have asked before this answer came, and must not be seen to fail at what it no longer does.
        if (!on)
            LoginStatusBar.Current?.HideGamesListStatus();
    }
}
