/*
 * Checks how a side is set up: where a chosen team is placed, and how its computer player is made.
 * Placement runs through ChooseTeam on a drawn board, and the computer player is made by reading
 * aiManager after aiType is set.
 */
using Orvanta.AI;

namespace Orvanta.Rules.Tests;

public class PlayerTests
{
    [Fact]
    public void A_chosen_team_takes_the_spawn_square_and_then_the_clear_squares_round_it()
    {
        // Rows are drawn from the top down while y counts up, so the spawn square is (1,1), the
        // cover (2,2) and A (2,0). The team fills (1,1) and then (1,2), (2,1) and (1,0), passing
        // over both taken corners.
        var board = new Board("..c/.]./..A");
        var team = new ChosenTeam(Team.Robot, [RobotTank, RobotMedic, RobotTank, RobotOiler]);

        board.Run(board.Red.ChooseTeam(team, restartTurn: false));

        Assert.Equal([new(1, 1), new(1, 2), new(2, 1), new Coords(1, 0)], board.Red.Fighters.Select(f => f.coords));
        // The id ends in the fighter's place in the team, which keeps the two tanks apart.
        Assert.Equal("RobotTank-Player(idx:1,playerId:1,color:Red)-2", board.Red.Fighters[2].id);
        Assert.Equal(Team.Robot, board.Red.team);
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData(AIType.DoNothing, typeof(DoNothingAI))]
    [InlineData(AIType.RandomMoves, typeof(RandomMovesAI))]
    [InlineData(AIType.Medium, typeof(MediumAI))]
    [InlineData(AIType.Hard, typeof(HardAI))]
    public void A_side_makes_its_computer_player_once_and_a_copy_makes_its_own(AIType? type, Type? expected)
    {
        var board = new Board("AX");
        board.Red.aiType = type;

        var computer = board.Red.aiManager;

        Assert.Equal(expected, computer?.GetType());
        Assert.Same(computer, board.Red.aiManager);
        // The references can match only when both are null; a copy that shared a real computer
        // player would fail here.
        Assert.Equal(type is null, ReferenceEquals(computer, board.Game.CloneInMemory().Players[1].aiManager));
    }

    [Fact]
    public void An_unknown_computer_player_is_named_by_its_number()
    {
        var error = Assert.ThrowsAny<Exception>(() => new Player { aiType = (AIType)7 }.aiManager);

        // An enum value with no name formats as its number, hence the 7 in the message.
        Assert.Equal("Can't initialize AI manager for AI type: 7", error.Message);
    }
}
