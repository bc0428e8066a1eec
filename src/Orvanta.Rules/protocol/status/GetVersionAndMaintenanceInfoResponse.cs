namespace Orvanta.Games.Responses;

/// <summary>Which clients the server accepts, and when it will be away.</summary>
public sealed class GetVersionAndMaintenanceInfoResponse
{
    public int minimumVersion;
    public MaintenanceInfo? maintenanceInfo;
}
