namespace Orvanta.Games;

/// <summary>A chain of choices that a computer player considers, with all that their previews showed.</summary>
public sealed class PotentialAction
{
    /// <summary>What an attack or an ability use most often shows: damage, a cooldown, a hazard or two.</summary>
    private const int OutcomesOfOneChoice = 4;

    // Every chain built on one move begins with that move's outcomes, which are scored once for all of them.
    private PotentialAction? _shorter;
    private int _shorterOutcomes;
    private Player? _scoredFor;
    private int _knownScore;
    private bool _copyReturned;

    // A summed-up chain keeps its score alone, and makes the outcome that stands for it only if it is asked for. One
    // that a search weighed keeps the choices before its last apart, and lists them all only if asked.
    private List<PreviewOutcome>? _outcomes;
    private readonly int _total;
    private List<Choice>? _choices;
    private readonly List<Choice>? _before;
    private readonly Choice _last;

    public PotentialAction(Game game, Choice? firstChoice = null)
        : this(game, new List<Choice>(firstChoice is null ? 0 : 1), [])
    {
        if (firstChoice is { } choice)
            Play(choice);
    }

    private PotentialAction(Game game, List<Choice> choices, List<PreviewOutcome> previewOutcomes) =>
        (currGameState, _choices, _outcomes) = (game, choices, previewOutcomes);

    private PotentialAction(Game game, List<Choice> choices, int total) =>
        (currGameState, _choices, _total) = (game, choices, total);

    private PotentialAction(Game game, List<Choice> before, Choice last, int total) =>
        (currGameState, _before, _last, _total) = (game, before, last, total);

    /// <summary>In the order in which they are to be submitted.</summary>
    public List<Choice> choices => _choices ??= WithLast(_before!, _last);

    public List<PreviewOutcome> previewOutcomes => _outcomes ??= [new Total(currGameState, _total)];

    /// <summary>The copy on which the last choice was played; the match itself if there is no such copy.</summary>
    public Game currGameState { get; private set; }

    /// <summary>A new chain, one choice longer. This one is unchanged.</summary>
    /// <param name="aimedAt">The target that the chain's state gives for the choice's square, if known.</param>
    public PotentialAction AddChoice(Choice choice, Target? aimedAt = null)
    {
        var longer = Clone();
        (longer._shorter, longer._shorterOutcomes) = (this, previewOutcomes.Count);
        longer.Play(choice, aimedAt);
        return longer;
    }

    public PotentialAction Clone() =>
        new(currGameState, WithRoom(choices, 1), WithRoom(previewOutcomes, OutcomesOfOneChoice));

    public int GetScore(Player player)
    {
        if (_outcomes is null)
            return _total;

        var (score, from) = _shorter is { } shorter && shorter.previewOutcomes.Count == _shorterOutcomes
            ? (shorter.ScoreOnce(player), _shorterOutcomes)
            : (0, 0);
        for (var i = from; i < previewOutcomes.Count; i++)
            score += previewOutcomes[i].GetScore(player);
        return score;
    }

    /// <summary>
    /// The same choices and the same score for one side, without the copies of the match behind them. A thousand
    /// copies kept until the pick cost the garbage collector several times what it took to preview them.
    /// </summary>
    public PotentialAction SummedUp(Player player) =>
        new(player.game, choices, ScoreOnce(player));

    /// <summary>
    /// What <see cref="AddChoice"/> and then <see cref="SummedUp"/> would give, from the outcomes of a choice that the
    /// caller has previewed on this chain's state already.
    /// </summary>
    public PotentialAction SummedUpWith(Choice choice, List<PreviewOutcome> outcomes, Player player)
    {
        var score = ScoreOnce(player);
        foreach (var outcome in outcomes)
            score += outcome.GetScore(player);
        return new(player.game, choices, choice, score);
    }

    /// <summary>
    /// Hands the copy that the last choice was played on back to the search's pool, once. From then on the chain is
    /// good only for the score that it has already given.
    /// </summary>
    public void ReturnCopy(CopyPool pool)
    {
        if (_copyReturned || !currGameState.IsPreviewCopy)
            return;
        _copyReturned = true;
        pool.Return(currGameState);
    }

    private int ScoreOnce(Player player)
    {
        if (_scoredFor is null || !_scoredFor.Equals(player))
            (_scoredFor, _knownScore) = (player, GetScore(player));
        return _knownScore;
    }

    // Lists with room for what one more choice adds, so that adding it does not copy them once more.
    private static List<T> WithRoom<T>(List<T> items, int room)
    {
        var roomy = new List<T>(items.Count + room);
        roomy.AddRange(items);
        return roomy;
    }

    private static List<Choice> WithLast(List<Choice> before, Choice last)
    {
        var all = WithRoom(before, 1);
        all.Add(last);
        return all;
    }

    private void Play(Choice choice, Target? aimedAt = null)
    {
        (var outcomes, currGameState) = currGameState.PreviewChoice(choice, aimedAt);
        choices.Add(choice);
        previewOutcomes.AddRange(outcomes);
    }

    private sealed class Total(Game match, int score) : PreviewOutcome(match)
    {
        protected override int CalculateScore(Player player) => score;
    }
}
