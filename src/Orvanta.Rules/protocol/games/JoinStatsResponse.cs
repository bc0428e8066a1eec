namespace Orvanta.Games.Responses;

/// <summary>How many open games the player could join.</summary>
public sealed class JoinStatsResponse
{
    public int numAvailable;
}
