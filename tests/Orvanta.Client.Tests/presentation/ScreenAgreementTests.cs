using Orvanta.Logic;
using Orvanta.Rules.Tests;
using Orvanta.Tools.Soak;

namespace Orvanta.Client.Tests;

public sealed class ScreenAgreementTests
{
    // Each of the four paces once, and two of them hurried.
    [Theory]
    [InlineData(72)]
    [InlineData(73)]
    [InlineData(78)]
    [InlineData(79)]
    public void A_match_on_screen_goes_as_it_does_without_one(int seed)
    {
        var result = ScreenMatch.Play(MatchPlan.For(seed), maxTurns: 8);

        Assert.True(result.Faults.Count == 0, result.Report);
        Assert.Equal(8, result.Turns);
    }

    // A acts on the square so many to its right. X has 2 health, and all that lies on the board is red's.
    [Theory]
    [InlineData("......./Amoo..X/#######/Y......", HumanEnforcer, ChoiceType.Movement, null, 3)] // walks on into fire
    [InlineData("......./AZ0..0./X......", HumanEnforcer, ChoiceType.Ability, OVAbility.KnockoutPunch, 1)]
    [InlineData("......./Aoooo.X/......Y", RobotOiler, ChoiceType.Ability, OVAbility.Flamethrower, 1)]
    [InlineData("......./A.oo..X/......Y", RobotOiler, ChoiceType.Ability, OVAbility.Flamethrower, 1)] // red's fire
    [InlineData("...o.../A..X.../......Y", HumanBazookaman, ChoiceType.Ability, OVAbility.Bazooka, 3)]
    [InlineData("...Y.../A..oo../......X", HumanBazookaman, ChoiceType.Ability, OVAbility.Bazooka, 3)] // at the oil
    [InlineData(".b...../AZ....X/......Y", CritterGrump, ChoiceType.Attack, null, 1)] // acid falls on its own square
    [InlineData("......./Acb...X/......Y", RobotEngineer, ChoiceType.Attack, null, 1)] // shoves cover at a bubble
    [InlineData("......./Adb...X/......Y", RobotEngineer, ChoiceType.Attack, null, 1)] // and breaks it
    [InlineData("......./Ab....X/......Y", RobotEngineer, ChoiceType.Attack, null, 1)] // bursts a bubble it shoves
    [InlineData("......./A..b..X/......Y", RobotEngineer, ChoiceType.Ability, OVAbility.Kinesis, 3)]
    [InlineData("..cbc../A..X.../......Y", HumanBazookaman, ChoiceType.Ability, OVAbility.Bazooka, 3)]
    [InlineData("......./AXZ..../......Y", HumanEngineer, ChoiceType.Attack, null, 1)] // the body stops the last pellet
    public void A_choice_has_ended_on_screen_as_it_does_without_one_when_the_next_can_be_made(
        string picture, FighterPrototype kind, ChoiceType type, OVAbility? ability, int x)
    {
        var (shown, headless) = (Prepare(), Prepare());
        using var play = new Play().Open(shown);
        headless.StartTurn();
        var target = shown.At('A') + Coords.right * x;

        GameManager.Instance.SubmitChoice(ChoiceOn(shown));
        play.Host.RunUntil(() => !GameManager.Instance.IsPlaying);
        headless.Submit(ChoiceOn(headless));

        Assert.Single(headless.Game.turnChoices);
        Assert.Equal("", new MatchDigest(play.Game).DifferenceTo(new MatchDigest(headless.Game)));
        Assert.Equal(headless['A'].ActionsLeft, shown['A'].ActionsLeft);
        play.Host.Run(2);
        Assert.Equal("", new MatchDigest(play.Game).DifferenceTo(new MatchDigest(headless.Game)));

        Choice ChoiceOn(Board board) =>
            ability is { } used ? new Choice(board['A'], type, target, used) : new Choice(board['A'], type, target);

        Board Prepare()
        {
            var board = new Board(picture, ('A', kind));
            board['X'].SetHealth(2);
            foreach (var (square, hazard) in board.Game.Hazards.ToList())
                board.Lay(hazard.type, square, placer: 'X');
            if (ability == OVAbility.Bazooka)
                board.Lay(HazardType.Oil, board.At('X'), placer: 'X');
            return board;
        }
    }
}
