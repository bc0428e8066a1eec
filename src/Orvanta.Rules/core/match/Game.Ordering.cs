namespace Orvanta.Games;

// On screen, routines play side by side; headless, each is over as soon as it starts. These make both end alike.
public sealed partial class Game
{
    private int _consequencesPlaying;
    private int _firesSpreading;

    /// <summary>Starts something that changes the match, and plays beside its cause.</summary>
    public void StartConsequence(IEnumerator routine)
    {
        // Played at once, it has ended before the call returns.
        if (runCtx.PlaysAtOnce)
        {
            _consequencesPlaying++;
            runCtx.Start(routine);
            _consequencesPlaying--;
            return;
        }

        runCtx.Start(Counted());

        IEnumerator Counted()
        {
            _consequencesPlaying++;
            yield return runCtx.Run(routine);
            _consequencesPlaying--;
        }
    }

    /// <summary>
    /// Waits while a fire spreads. A copy of the match has each spread over within its placement, before anything
    /// else is laid, and the screen must find the board as the copy did.
    /// </summary>
    internal object? UntilFireHasSpread() =>
        _firesSpreading == 0 ? Routine.Done : runCtx.WaitUntil(() => _firesSpreading == 0);

    /// <summary>Runs the spread of a fire, for as long as it takes on screen.</summary>
    /// <remarks>Played at once, nothing can be laid while it spreads, so there is nothing to count.</remarks>
    internal IEnumerator Spreading(IEnumerator spread) =>
        runCtx.PlaysAtOnce ? runCtx.Run(spread) : CountedSpread(spread);

    private IEnumerator CountedSpread(IEnumerator spread)
    {
        _firesSpreading++;
        yield return runCtx.Run(spread);
        _firesSpreading--;
    }

    /// <summary>Plays a routine with all that it sets off, so that what comes next finds the board at rest.</summary>
    /// <remarks>Played at once, whatever it sets off has ended with it.</remarks>
    private IEnumerator WithConsequences(IEnumerator cause) =>
        runCtx.PlaysAtOnce ? runCtx.Run(cause) : UntilConsequencesEnd(cause);

    private IEnumerator UntilConsequencesEnd(IEnumerator cause)
    {
        var earlier = _consequencesPlaying;
        yield return runCtx.Run(cause);
        while (_consequencesPlaying > earlier)
            yield return runCtx.WaitOneFrame();
    }
}
