using Orvanta.Games;

namespace Orvanta.Tools.Online;

/// <summary>Two new guests who play a recorded match through a server.</summary>
public sealed class ScriptedGame
{
    private readonly RecordedMatch _script;
    private readonly Caller[] _sides;
    private readonly string? _id;

    public ScriptedGame(string address, RecordedMatch script)
    {
        (_script, _sides) = (script, [new Caller(address), new Caller(address)]);
        foreach (var side in _sides)
            side.SignIn();
        _id = _sides[0].Create(script.Settings).GameId;
        _sides[1].Join(_id);
    }

    /// <summary>How many turns the server has answered for.</summary>
    public int Played { get; private set; }

    public bool IsOver => Played == _script.Turns.Count;

    private int SideToMove => Played % 2;

    public void PlayTurn()
    {
        _sides[SideToMove].Submit(_id, _script.Teams[SideToMove], _script.Turns[Played].Choices);
        Played++;
    }

    public async Task PlayTurnAsync()
    {
        await _sides[SideToMove].SubmitAsync(_id, _script.Teams[SideToMove], _script.Turns[Played].Choices);
        Played++;
    }

    /// <summary>Asks for the other side's move, as a waiting player does.</summary>
    /// <param name="justMoved">Asks for the side to move, which has just had the turn that it waited for.</param>
    public async Task PollAsync(bool justMoved)
    {
        var side = justMoved ? SideToMove : 1 - SideToMove;
        if (await _sides[side].HasUpdateAsync(_id, side) != justMoved)
            throw new InvalidDataException($"Game {_id}: a wrong update after turn {Played}.");
    }

    /// <summary>
    /// Checks that the server holds every turn that it answered for. It may hold one more, whose answer was lost.
    /// </summary>
    /// <returns>Whether it did hold one more.</returns>
    public bool CatchUp()
    {
        var stored = _sides[0].Join(_id).postTurnState;
        var isAhead = (stored?.currPlayerTurn ?? 0) != SideToMove;
        if (isAhead)
            Played++;

        var (found, expected) = (Digest(stored), Played == 0 ? null : _script.Turns[Played - 1].After);
        return found == expected
            ? isAhead
            : throw new InvalidDataException($"Game {_id} is not where its turn {Played} left it:\n{found}");
    }

    private static MatchDigest? Digest(Game? game) => game is null ? null : new MatchDigest(game);
}
