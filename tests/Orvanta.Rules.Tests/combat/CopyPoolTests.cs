using Orvanta.Preview.PreviewOutcomes;

namespace Orvanta.Rules.Tests;

/// <summary>
/// A computer's search fills the copies that it has read again for its next previews. A filled copy must be the copy
/// that a new one would be, whatever the copy held before: more fighters, other hazards, a moved or fallen fighter.
/// </summary>
public class CopyPoolTests
{
    [Theory]
    [MemberData(nameof(DecisionRecordTests.Kinds), MemberType = typeof(DecisionRecordTests))]
    public void A_copy_filled_again_plays_and_shows_what_a_new_copy_would(FighterPrototype kind)
    {
        foreach (var board in Boards(kind))
        {
            var chains = board.Blue.aiManager!.PreviewCandidates(board['A']).Select(c => c.choices).ToList();
            var fresh = board.Game.CloneInMemory();
            var reused = board.Game.CloneInMemory();
            var pool = reused.previewCopies = new CopyPool();
            foreach (var chain in chains)
            {
                var (from, into) = (fresh, reused);
                var played = new Stack<Game>();
                foreach (var choice in chain)
                {
                    var (freshOutcomes, freshCopy) = from.PreviewChoice(choice);
                    var (reusedOutcomes, reusedCopy) = into.PreviewChoice(choice);
                    Assert.Equal(Describe(freshCopy, freshOutcomes), Describe(reusedCopy, reusedOutcomes));
                    Assert.Equal("", new MatchDigest(freshCopy).DifferenceTo(new MatchDigest(reusedCopy)));
                    (from, into) = (freshCopy, reusedCopy);
                    played.Push(reusedCopy);
                }

                while (played.TryPop(out var done))
                    pool.Return(done);
            }
        }
    }

    [Theory]
    [MemberData(nameof(DecisionRecordTests.Kinds), MemberType = typeof(DecisionRecordTests))]
    public void A_search_on_refilled_copies_weighs_what_chains_on_new_copies_weigh(FighterPrototype kind)
    {
        foreach (var board in Boards(kind))
        {
            var computer = board.Blue.aiManager!;
            var chains = computer.PreviewCandidates(board['A']).Select(c => Weighed(c, board.Blue)).ToList();
            Assert.Equal(chains, computer.GetCandidates(board['A']).Select(c => Weighed(c, board.Blue)));
        }

        static string Weighed(PotentialAction candidate, Player side) =>
            string.Join("; ", candidate.choices.Select(c => $"{c.type} {c.selectedAbility} {c.target}"))
            + $" = {candidate.GetScore(side)}";
    }

    // Each deck with a fighter of the kind at A, on a side that a computer plays.
    private static IEnumerable<Board> Boards(FighterPrototype kind)
    {
        foreach (var (picture, hurt) in DecisionRecordTests.Decks)
        {
            var board = new Board(picture, ('A', kind));
            foreach (var entry in hurt.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                board[entry[0]].CurrHealth = entry[1] - '0';

            board.Blue.aiType = AIType.Hard;
            yield return board;
        }
    }

    // The stored form, and what a copy works out for itself and keeps beside it.
    private static string Describe(Game copy, List<PreviewOutcome> outcomes) => string.Join('\n',
    [
        JsonSerializer.Serialize(copy),
        string.Join(' ', copy.FightersReadyAttack),
        string.Join(' ', copy.Players.SelectMany(side => side.LiveFighters).Select(f => copy.FighterAt(f.coords))),
        string.Join(' ', copy.turnChoices.Select(choice => choice.target)),
        string.Join(' ', copy.achievementActionOccurrences.Concat(copy.semiPersistentAchievementActionOccurrences)),
        string.Join(' ', copy.map.damagedCover.Concat(copy.map.singedGround ?? [])),
        string.Join(' ', copy.Hazards.Select(entry => $"{entry.Key} {entry.Value.coords} {entry.Value.placer}")),
        .. outcomes.Select(o => $"{o.GetType().Name} {o.GetScore(copy.Players[0])} {o.GetScore(copy.Players[1])}"),
    ]);
}
