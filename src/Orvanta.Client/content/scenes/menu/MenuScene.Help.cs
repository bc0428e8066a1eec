/*
 * Builds the Help and Options tabs and the About dialog. Help keeps one list of topics and derives
 * from it both the buttons at the left and the pages at the right, with a SingleChildSelector to
 * switch between them by index. The other two are plain layouts around components that do the
 * work, OptionsPanel and AboutPane.
 */
using Orvanta.Logic;
using Orvanta.Logic.UI.Mobile;
using static Orvanta.Characters.FighterPrototype;
using static Orvanta.Logic.UI.Menus.FighterRow;

namespace Orvanta;

// The Help and Options tabs, and the About dialog.
public static partial class MenuScene
{
    private const float OptionsWidth = 280;

    /// <summary>
    /// To add a topic, add an entry to the list: its button and page follow from it, and their
    /// indexes stay in step.
    /// </summary>
    private static Row HelpTab()
    {
        // The label has no text of its own here; the TutorialText component sits on it, with
        // OpenHyperlinks for its links.
        var howToPlay = new Label { new TutorialText(), new OpenHyperlinks() }.Padded(Theme.Gap);
        (string Name, Image Picture, Widget Content)[] topics =
        [
            ("How to play", new Image(Icons.TabHelp), howToPlay),
            ("Humans", Portrait(HumanEnforcer, TeamColor.Blue), new FighterCards(Team.Human)),
            ("Robots", Portrait(RobotTank, TeamColor.Blue), new FighterCards(Team.Robot)),
            ("Critters", Portrait(CritterGrump, TeamColor.Blue), new FighterCards(Team.Critter)),
        ];
        // Kept in the order of the topics, because button number 2 calls EnableChild(2) on this
        // very array. The pages start hidden and share one area.
        SceneObject[] pages = [.. topics.Select(topic => new ScrollView(topic.Content).Anchored(Anchor.Fill).Hidden())];
        return new Row(Theme.Gap, Align.Stretch)
        {
            Choices(new Column(SmallGap), 0, [.. topics.Select((topic, index) => new Button(style: Theme.Tile)
            {
                new Row(Theme.HalfGap)
                {
                    // A fixed square, so that the names line up whether the picture is an icon or
                    // a portrait.
                    new Widget { topic.Picture }.Sized(Square, Square),
                    new Label(topic.Name, Theme.Strong),
                }.Anchored(Anchor.Left),
            }.Calls<SingleChildSelector>(it => it.EnableChild(index)))]).Sized(SidebarWidth - Square),
            new Widget { pages }.Backed(Theme.Well).Padded(SmallGap).Growing(),
            new SingleChildSelector { Children = pages },
        };
    }

    private static Row OptionsTab() => new(Theme.Gap, pack: Align.Center)
    {
        AnyFighter(TeamColor.Blue, zoom: 3),
        new OptionsPanel().Backed(Theme.Card).Padded(Theme.DoubleGap).Sized(OptionsWidth),
        AnyFighter(TeamColor.Red, zoom: 3),
    };

    private static Popup AboutDialog()
    {
        // The same addresses go to the pane, which opens them, and to the buttons, which check
        // them.
        var links = CommunityLinks.Current;
        var about = new AboutPane { Addresses = links };
        return new Popup("About", WideDialogWidth)
        {
            about,
            new Image("UI/Title"),
            new Label("Small squads, turn-based tactics, deep space.", align: Align.Center),
            Fighters(TeamOption.Robot, TeamColorOption.Blue, AllFighters.Instance.Robots.Count).Anchored(Anchor.Center),
            new Grid(columns: 3, Theme.HalfGap)
            {
                Link("Discord", links.Discord, about.Discord),
                Link("Reddit", links.Reddit, about.Reddit),
                Link("Facebook", links.Facebook, about.Facebook),
                Link("Twitter", links.Twitter, about.Twitter),
                Link("Website", links.Website, about.Website),
                Link("Email", links.Email, about.Email),
            },
            new Label("", Theme.Note, Align.Center) { new VersionText() },
        };

        // A link with an empty address is left out: length 0 makes the button inactive. The
        // address must not be null, since its length is read.
        static Button Link(string name, string address, Action open) => new(name, open) { Active = address.Length > 0 };
    }
}
