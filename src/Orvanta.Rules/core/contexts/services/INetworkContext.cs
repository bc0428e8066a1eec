using Orvanta.Games.Responses;

namespace Orvanta.Abstract.Contexts.Interfaces;

/// <summary>Carries the turns of an online match to the game server.</summary>
public interface INetworkContext
{
    /// <summary>Sends the turn just played, then calls one of the two callbacks.</summary>
    /// <param name="isAckingWin">The local side only acknowledges a win that it has just replayed.</param>
    IEnumerator SubmitTurn(Game game, Action<SubmitTurnResponse>? fn, Action<string>? errorFn, bool isAckingWin);
}
