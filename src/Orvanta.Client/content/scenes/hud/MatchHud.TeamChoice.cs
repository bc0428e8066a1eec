/*
 * Builds the overlay where a player picks a faction and its fighters, together with the panel that
 * tells how a fighter is unlocked. TeamChoice lays out the labels, buttons and grid first and
 * catches them in out variables; the ChooseTeamMenu at the end of the dialog then receives them
 * and takes over. Presses travel back to that menu through Calls. While the menu is being filled,
 * TeamButton runs for each Team value and adds two buttons to containers that already exist, so
 * posters and footer have to come before it.
 */
using Orvanta.Logic.UI.InGame;

namespace Orvanta;

// The choice of a faction and its fighters.
public static partial class MatchHud
{
    private const float TeamChoiceWidth = 412;
    private const float OkayWidth = 64;
    /// <summary>
    /// Column count of the fighter grid; the grid scrolls, so more fighters make more rows and
    /// leave the width alone.
    /// </summary>
    private const int FightersAcross = 4;

    /// <summary>
    /// Returns a full-size holder with the hidden dialog and the button that reopens it. The menu
    /// goes out separately because Build hands it to the UIController.
    /// </summary>
    private static Widget TeamChoice(out ChooseTeamMenu menu)
    {
        // Made before the dialog because the ChooseTeamMenu inside takes it as showTeamSelectBtn.
        var showAgain = new Button("Choose team", style: Theme.Primary, icon: Icons.Up);
        var dialog = new Widget("Team choice")
        {
            new Panel(Theme.HalfGap)
            {
                new Row(Theme.Gap)
                {
                    new Widget
                    {
                        new Label("Choose your faction", Theme.Heading).As(out var teamCaption),
                        new Label("Choose your fighters", Theme.Heading).As(out var fighterCaption),
                    },
                    new Label("", Theme.Heading with { Color = Theme.Accent }).As(out var count),
                    new Spacer(),
                    new Label("", Theme.Note, Align.End).As(out var side),
                },
                new ButtonRow(Theme.HalfGap).As(out var posters),
                new ScrollView(new Grid(FightersAcross, Theme.HalfGap).As(out var fighters)),
                new Row(Theme.HalfGap)
                {
                    new Button("Random team", icon: Icons.Dice).Calls<ChooseTeamMenu>(it => it.RandomBtnPressed())
                        .As(out var randomTeam),
                    new Button("Random fighters", icon: Icons.Dice)
                        .Calls<ChooseTeamMenu>(it => it.RandomizeUnitSelectionsForCurrentTeam())
                        .As(out var randomFighters),
                    new Spacer(),
                    new Button("View map", icon: Icons.Down).Calls<ChooseTeamMenu>(it => it.Hide()),
                    new Button("OK", style: Theme.Primary).AtLeast(OkayWidth)
                        .Calls<ChooseTeamMenu>(it => it.OkayBtnPressed()).As(out var okay),
                }.As(out var footer),
            }.Padded(Theme.Gap + Theme.HalfGap).Sized(TeamChoiceWidth),
            HowToUnlock().As(out var howToUnlock),
            new ChooseTeamMenu
            {
                topLabel = side, teamTxt = teamCaption, fighterTxt = fighterCaption, selectionCountTxt = count,
                teamBtns = [.. Enum.GetValues<Team>().Select(team => TeamButton(team, posters, footer))],
                randomBtn = randomTeam, randomizeUnitsBtn = randomFighters, contentParent = fighters, okayButton = okay,
                showTeamSelectBtn = showAgain, unlockPanel = howToUnlock.Get<UnlockPanel>(),
            }.As(out menu),
        }.Backed(Theme.Shade).Padded(Theme.HalfGap).Anchored(Anchor.Fill).Hidden();

        // The menu exists only once the dialog's initializer has run, so this click is wired here
        // and not where the button is made.
        showAgain.Clicked += menu.Show;
        showAgain.AtLeast(height: Theme.LargeButtonHeight).Anchored(Anchor.Bottom, Theme.Gap).Hidden();
        // The button is a sibling of the dialog, not a child, so it can stay on screen while the
        // dialog is hidden to view the map.
        return new Widget { dialog, showAgain }.Anchored(Anchor.Fill);
    }

    /// <summary>
    /// Makes both buttons of a team, the large poster and the small way back, which report the same
    /// team to TeamBtnPressed. The ChooseTeamBtn returned here keeps them together for the menu.
    /// </summary>
    private static ChooseTeamBtn TeamButton(Team team, ButtonRow posters, Widget footer)
    {
        // Any value other than Robot or Critter gets the text for Humans, so a new team needs its
        // own case here.
        var (name, motto) = team switch
        {
            Team.Robot => ("Robots", "Shields, minions\nand burning oil"),
            Team.Critter => ("Critters", "Hooks, acid\nand strange powers"),
            _ => ("Humans", "Rifles, rockets\nand steady nerves"),
        };
        // Places 0 and 2 are flipped, 1 and 3 are not, so neighbours in the grid of two columns
        // face opposite ways.
        Image[] lineup = [.. Enumerable.Range(0, 4).Select(place => new Image(zoom: 2) { FlipX = place % 2 == 0 })];
        var poster = new Button(style: Theme.Tile)
        {
            new Column(Theme.HalfGap, Align.Center)
            {
                new Grid(2) { lineup },
                new Label(name, Theme.Heading),
                new Label(motto, Theme.Note, Align.Center),
            },
        }.Padded(Theme.Gap);
        var wayBack = new Button(name, icon: Icons.Back);

        posters.Add(poster.Calls<ChooseTeamMenu>(it => it.TeamBtnPressed(team)));
        // Each way back goes to the front of the footer, ahead of the random buttons. A later team
        // therefore lands before an earlier one.
        footer.Add(wayBack.Calls<ChooseTeamMenu>(it => it.TeamBtnPressed(team))).SiblingIndex = 0;
        return poster.Add(new ChooseTeamBtn { Team = team, Poster = poster, WayBack = wayBack, Lineup = lineup });
    }

    /// <summary>
    /// The UnlockPanel stands last because it takes the labels and pictures made above it.
    /// TeamChoice fetches it from the finished dialog by type.
    /// </summary>
    private static Widget HowToUnlock() => new Dialog
    {
        new Label("", Theme.Heading, Align.Center).As(out var title),
        HudTemplates.Pair(out var pictures),
        new Label(align: Align.Center).As(out var task),
        new Label("", Theme.Caption, Align.Center).As(out var progress),
        new ButtonRow { new Button("Close").Calls<UnlockPanel>(it => it.Hide()) },
        new UnlockPanel
        {
            ToUnlockText = title, ThingToDoText = task, ProgressText = progress, FighterImages = pictures,
        },
    }.Hidden();
}
