/*
 * Ends a turn submission at once without a response or an error, so no follow-up placed in either
 * callback will run.
 */
using Orvanta.Games.Responses;

namespace Orvanta.Abstract.Contexts.InMemory;

/// <summary>Sends nothing, and calls neither callback.</summary>
public sealed class HollowNetworkContext : INetworkContext
{
    public static readonly INetworkContext Instance = new HollowNetworkContext();

    public IEnumerator SubmitTurn(
        Game game, Action<SubmitTurnResponse>? fn, Action<string>? errorFn, bool isAckingWin) => Routine.Done;
}
