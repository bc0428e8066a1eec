using System.Net;

namespace Orvanta.Server;

/// <summary>Which clients are served, and when.</summary>
internal sealed class Availability(ServerSettings settings, TimeProvider clock)
{
    // The game takes any notice whose start has passed for a maintenance under way, so an old one must go.
    private bool HasNotice => settings.MaintenanceStart is not null && !(settings.MaintenanceEnd <= clock.GetUtcNow());

    public GetVersionAndMaintenanceInfoResponse Describe() => new()
    {
        minimumVersion = settings.MinimumVersion,
        maintenanceInfo = !HasNotice ? null : new MaintenanceInfo
        {
            maintenanceType = settings.MaintenanceType,
            plannedMaintenanceTime = settings.MaintenanceStart?.UtcDateTime,
            plannedMaintenanceEndTime = settings.MaintenanceEnd?.UtcDateTime,
        },
    };

    public void Admit(string? clientVersion)
    {
        if (!int.TryParse(clientVersion, out var version) || version < settings.MinimumVersion)
            throw new Refusal("This version of the game is too old to play online.");
        if (HasNotice && settings.MaintenanceStart <= clock.GetUtcNow())
            throw new Refusal("Down for maintenance", HttpStatusCode.ServiceUnavailable);
    }
}
