using System.Globalization;
using Newtonsoft.Json;

namespace Orvanta.Games.Responses;

/// <summary>The server's notice of a coming update or maintenance.</summary>
public sealed class MaintenanceInfo
{
    /// <summary>The type that announces an update with which older clients cannot play.</summary>
    public const string Update = "update";

    /// <summary><see cref="Update"/>, or any other text for a maintenance. Empty means that none is planned.</summary>
    public string? maintenanceType;

    public DateTime? plannedMaintenanceTime;
    public DateTime? plannedMaintenanceEndTime;

    [JsonIgnore]
    public string? PlannedMaintenanceTimeStr => Display(plannedMaintenanceTime);

    [JsonIgnore]
    public string? PlannedMaintenanceEndTimeStr => Display(plannedMaintenanceEndTime);

    private static string? Display(DateTime? time) =>
        time?.ToUniversalTime().ToString("yyyy-MM-dd HH:mm:ss \"UTC\"", CultureInfo.InvariantCulture);
}
