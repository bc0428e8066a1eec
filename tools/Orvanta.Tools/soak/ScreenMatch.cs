using Orvanta.Engine;
using Orvanta.Games;
using Orvanta.Logic;
using Orvanta.Sdl;

namespace Orvanta.Tools.Soak;

/// <summary>
/// Plays a match in the real scene and, with the same choices and another seed, without one. The two must agree after
/// every turn, or previews lie and the players of an online match look at different games.
/// </summary>
public sealed class ScreenMatch : IDisposable
{
    public const int MaxTurns = 40;
    private const float LongestWaitSeconds = 600;

    /// <summary>The shortest and the longest frame of each pace, in seconds.</summary>
    private static readonly (float Least, float Most)[] Paces =
        [(1 / 30f, 1 / 30f), (1 / 60f, 1 / 60f), (1 / 144f, 1 / 144f), (1 / 240f, 1 / 10f)];

    private readonly HeadlessHost _host = new();
    private readonly (float Least, float Most) _pace;
    private readonly Game _shown, _copy;

    private ScreenMatch(MatchPlan plan)
    {
        _pace = Paces[plan.Seed % Paces.Length];
        (_shown, _copy) = (plan.CreateGame(), SoakMatch.Start(plan));
        GameContent.Register();
        Chance.Seed(plan.Seed);
        GameManager.LoadGameTurn(new GameTurn { preTurnState = _shown });
    }

    /// <summary>Plays up to the match's end, its first faulty turn or the turn limit.</summary>
    public static SoakResult Play(MatchPlan plan, int maxTurns = MaxTurns)
    {
        using var scope = new SoakScope(plan.Seed);
        using var match = new ScreenMatch(plan);
        var (shown, turns) = (match._shown, 0);
        match.RunUntil(() => !shown.isFirstTurn);

        // Every other run of the paces is hurried, as a quick player or an opponent's replayed turn is.
        var hurried = plan.Seed / Paces.Length % 2 == 1;
        for (; turns < maxTurns && !shown.gameEnded && scope.Faults.Count == 0; turns++)
        {
            var choices = hurried ? match.ReplayOnScreen() : match.PlayOnScreen();
            scope.Faults.AddRange(match._host.TakeErrors().Concat(MatchChecks.BoardFaults(shown)));
            if (new MatchDigest(shown).DifferenceTo(new MatchDigest(match._copy)) is [_, ..] difference)
                scope.Faults.Add($"the screen (-) and the rules (+) disagree:\n{difference}");
            if (scope.Faults.Count > 0)
                scope.Faults.Add($"The turn was:\n{string.Join('\n', choices)}");
        }

        var end = new MatchDigest(shown);
        return new SoakResult(plan, shown.winnerIdx, turns, end, scope.Faults) { Command = "soak-screen" };
    }

    public void Dispose() => _host.Dispose();

    /// <summary>The computer plays on screen at its own speed, and the copy follows.</summary>
    private List<Choice> PlayOnScreen()
    {
        var side = _shown.currPlayerTurn;
        var choices = SoakMatch.PlayTurn(_shown);
        AwaitTurnAfter(side);
        SoakMatch.Replay(_copy, choices);
        return choices;
    }

    /// <summary>The computer plays the copy, and the screen is given each choice as soon as it takes one.</summary>
    private List<Choice> ReplayOnScreen()
    {
        var side = _shown.currPlayerTurn;
        var choices = SoakMatch.PlayTurn(_copy);
        foreach (var choice in choices)
        {
            GameManager.Instance.SubmitChoice(choice);
            RunUntil(() => !GameManager.Instance.IsPlaying);
        }
        _shown.runCtx.Start(_shown.EndTurn(isReplay: false));
        AwaitTurnAfter(side);
        return choices;
    }

    private void AwaitTurnAfter(int side) =>
        RunUntil(() => _shown.currPlayerTurn != side && (_shown.gameEnded || !_shown.turnEnded));

    private void RunUntil(Func<bool> condition)
    {
        for (var waited = 0f; !condition(); waited += _host.FrameSeconds)
        {
            if (waited > LongestWaitSeconds)
            {
                Log.Error("The match has stalled.");
                return;
            }
            _host.FrameSeconds = Chance.Between(_pace.Least, _pace.Most);
            _host.Step();
        }
    }
}
