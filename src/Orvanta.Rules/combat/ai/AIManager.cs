namespace Orvanta.AI;

/// <summary>
/// A computer player. For each fighter it previews every move, alone and followed by one attack or ability, and
/// picks by the scores. All its draws come from the match's random source, so a seed repeats a whole match.
/// </summary>
public class AIManager(Game match, Randy source)
{
    /// <summary>A kill refills a fighter, which is then played again; so is one that chose to do nothing.</summary>
    private const int MaxPlaysPerFighter = 6;
    private const int RunnerUpOdds = 8;
    private const float Pause = 0.35f;

    private static int _decisionsStarted;
    private static int _decisionsFinished;

    protected readonly Game game = match;
    protected readonly Randy random = source;

    /// <summary>
    /// Decisions begun so far in this process. A decision begins and ends on the thread that runs its match, in the
    /// frames that copy the match and that deliver the pick; the search between them runs on a worker.
    /// </summary>
    public static int DecisionsStarted => Volatile.Read(ref _decisionsStarted);

    /// <summary>Decisions delivered so far, including those whose search failed.</summary>
    public static int DecisionsFinished => Volatile.Read(ref _decisionsFinished);

    protected IRunContext runCtx => game.runCtx;

    protected IUIController uiController => game.uiController;

    protected Player player => game.currPlayer;

    /// <summary>Picks a team and fighters at random, places them and starts the turn again.</summary>
    public virtual void ChooseFighters()
    {
        var team = (Team)random.Next(0, Enum.GetValues<Team>().Length);
        var kinds = AllFighters.FightersByTeam(team).Select(blueprint => blueprint.proto).ToList();
        ListUtils.ShuffleList(kinds, random);
        runCtx.Start(player.ChooseTeam(new ChosenTeam(team, kinds[..player.numFightersToChoose]), restartTurn: true));
    }

    /// <summary>Plays the side's fighters and ends the turn, even if playing them failed.</summary>
    public IEnumerator TakeTurn()
    {
        yield return runCtx.Run(TryTakeTurn());
        yield return game.EndTurn(isReplay: false);
    }

    /// <summary>Plays the side's fighters in a random order.</summary>
    public virtual IEnumerator TryTakeTurn()
    {
        yield return runCtx.WaitSeconds(0.3f);
        foreach (var fighter in ListUtils.ShuffleList(player.LiveFighters.ToList(), random))
        {
            // It may have fallen to a teammate's rocket since the list was made.
            if (fighter.Asleep || fighter.IsDead)
                continue;

            for (var plays = 1; IsUntouched(fighter); plays++)
            {
                yield return TakeFighterTurn(fighter);
                if (plays == MaxPlaysPerFighter || game.CheatEnabled(Cheat.InfiniteActions))
                    break;
                if (game.gameEnded)
                    yield break;
            }

            yield return runCtx.WaitSeconds(Pause);
        }
    }

    /// <summary>Selects one fighter, decides for it and submits the decision.</summary>
    public IEnumerator TakeFighterTurn(Fighter? fighter)
    {
        if (fighter?.virtualActor is not { } view || view.IsDestroyed())
            yield break;

        yield return runCtx.Run(uiController.SelectUnit(fighter));
        var search = StartSearch(fighter);
        yield return runCtx.WaitSeconds(0.1f);

        foreach (var choice in Choose(Delivered(search))?.choices ?? [])
        {
            if (fighter.IsDead)
                break;

            yield return game.SubmitChoice(choice);
            yield return runCtx.WaitSeconds(Pause);
        }

        game.RefreshObjects();
    }

    /// <summary>
    /// All that a fighter could do, with what each is worth to its side, found on a copy of the match.
    /// </summary>
    public List<PotentialAction> GetCandidates(Fighter fighter) => Search(game.CloneInMemory(), fighter.id);

    /// <summary>Previews all that a fighter could do: each square alone, then with each action.</summary>
    public IEnumerable<PotentialAction> PreviewCandidates(Fighter fighter) => PreviewCandidates(game, fighter);

    /// <summary>
    /// Copies the match and searches the copy: on a worker while the screen goes on, or at once on a headless match,
    /// which has no frames to keep. The copy is the search's alone, and so is every copy previewed from it.
    /// </summary>
    private Task<List<PotentialAction>> StartSearch(Fighter fighter)
    {
        Interlocked.Increment(ref _decisionsStarted);
        try
        {
            // Copied here, on the match's own thread, so that the match cannot change under the copy.
            var copy = game.CloneInMemory();
            var id = fighter.id;
            return runCtx.PlaysAtOnce ? Task.FromResult(Search(copy, id)) : Task.Run(() => Search(copy, id));
        }
        catch (Exception error)
        {
            return Task.FromException<List<PotentialAction>>(error);
        }
    }

    /// <summary>
    /// The search's candidates; none if it failed, so that the fighter does nothing and draws nothing.
    /// </summary>
    /// <remarks>
    /// The pause before the pick gives the search its time, many times what it takes. Should it need longer, the
    /// frame waits for the rest, so that the pick lands at the same moment of the match however busy the machine.
    /// </remarks>
    private static List<PotentialAction> Delivered(Task<List<PotentialAction>> search)
    {
        try
        {
            return search.GetAwaiter().GetResult();
        }
        catch (Exception error)
        {
            Logger.Error(error);
            return [];
        }
        finally
        {
            Interlocked.Increment(ref _decisionsFinished);
        }
    }

    /// <summary>
    /// The same candidates as <see cref="PreviewCandidates(Fighter)"/>, in the same order and summed up, with the
    /// copies handed back to the search's pool as soon as their scores are known.
    /// </summary>
    private static List<PotentialAction> Search(Game copy, string id)
    {
        // Looked for among all, as one that is down can still be asked what it could do.
        var fighter = copy.Players.SelectMany(side => side.Fighters).First(fighter => fighter.id == id);
        var search = new SearchState(copy.previewCopies = new CopyPool(), fighter);
        PotentialAction? previous = null;
        foreach (var square in copy.GetMoves(fighter))
        {
            var move = new PotentialAction(copy, new Choice(fighter, ChoiceType.Movement, square));
            previous = search.From(move, previous);
        }

        search.From(new PotentialAction(copy), previous);
        return search.Found;
    }

    private static IEnumerable<PotentialAction> PreviewCandidates(Game match, Fighter fighter) =>
        match.GetMoves(fighter)
            .Select(square => new PotentialAction(match, new Choice(fighter, ChoiceType.Movement, square)))
            .Append(new PotentialAction(match))
            .SelectMany(move => WithActions(move, fighter.id));

    /// <summary>The candidate to play: by score when any scores above 0, otherwise at random.</summary>
    public virtual PotentialAction? Choose(List<PotentialAction> candidates)
    {
        var groups = PositiveByScore(candidates, player);
        return groups.Count > 0 ? ChooseFromSortedActions(groups, candidates) : ChooseAtRandom(candidates);
    }

    /// <summary>One of the best. Now and then a lone best has to compete with the runners-up.</summary>
    /// <param name="groups">The candidates that score above 0, grouped by score, the highest first.</param>
    protected virtual PotentialAction ChooseFromSortedActions(
        List<List<PotentialAction>> groups, List<PotentialAction> all)
    {
        var best = groups[0];
        if (random.Next(0, RunnerUpOdds) == 0 && best.Count == 1 && groups.Count > 1)
            best.AddRange(groups[1]);
        return random.RandomInList(best);
    }

    /// <summary>
    /// The candidates that score above 0, grouped by score, the highest first, each group in the candidates' order.
    /// Each is scored once. This runs on the screen's thread, so it makes no more than the lists it gives.
    /// </summary>
    private static List<List<PotentialAction>> PositiveByScore(List<PotentialAction> candidates, Player side)
    {
        var scores = new int[candidates.Count];
        var distinct = new List<int>();
        for (var i = 0; i < scores.Length; i++)
        {
            scores[i] = candidates[i].GetScore(side);
            if (scores[i] > 0 && !distinct.Contains(scores[i]))
                distinct.Add(scores[i]);
        }

        distinct.Sort((a, b) => b.CompareTo(a));
        var groups = new List<List<PotentialAction>>(distinct.Count);
        foreach (var score in distinct)
        {
            var group = new List<PotentialAction>();
            for (var i = 0; i < scores.Length; i++)
            {
                if (scores[i] == score)
                    group.Add(candidates[i]);
            }

            groups.Add(group);
        }

        return groups;
    }

    protected PotentialAction? ChooseAtRandom(List<PotentialAction> candidates) =>
        candidates.Count > 0 ? random.RandomInList(candidates) : null;

    private static IEnumerable<PotentialAction> WithActions(PotentialAction move, string fighterId)
    {
        yield return move;
        if (move.currGameState.FighterById(fighterId) is not { ActionsLeft: > 0 } moved)
            yield break;

        foreach (var attack in Aimed(move, moved, moved.GetWeapon().GetTargets(), ChoiceType.Attack, ability: null))
            yield return attack;
        foreach (var ability in moved.Abilities.Where(ability => !ability.OnCooldown && !ability.IsPassive))
        {
            foreach (var use in Aimed(move, moved, ability.GetTargets(), ChoiceType.Ability, ability.type))
                yield return use;
        }
    }

    /// <summary>The move followed by a use at each target, in the order of the list.</summary>
    /// <remarks>
    /// A square that two targets share is one and the same choice, so it is previewed once and listed as often as
    /// the square is. Each preview is handed the target it would find itself, so that it does not search them all
    /// again; but not on the match itself, whose views may be the screen's: a copy sees what its source saw.
    /// </remarks>
    private static IEnumerable<PotentialAction> Aimed(
        PotentialAction move, Fighter moved, TargetList targets, ChoiceType type, OVAbility? ability)
    {
        var all = targets.validTargets;
        var aimed = new List<PotentialAction>(all.Count);
        for (var i = 0; i < all.Count; i++)
        {
            var first = FirstOn(all, all[i].coords);
            aimed.Add(first < i
                ? aimed[first]
                : move.AddChoice(
                    new Choice(moved, type, all[i].coords, ability),
                    move.choices.Count > 0 ? all[first] : null));
            yield return aimed[i];
        }
    }

    internal static int FirstOn(List<Target> targets, Coords square)
    {
        var i = 0;
        while (targets[i].coords != square)
            i++;
        return i;
    }

    private static bool IsUntouched(Fighter fighter) =>
        !fighter.IsDead && fighter.ActionsLeft == fighter.MaxActions && fighter.MovesLeft == fighter.MaxMoves;
}
