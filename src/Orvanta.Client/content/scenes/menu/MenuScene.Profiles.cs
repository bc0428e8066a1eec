/*
 * Builds the Profile tab and the two popups behind it: the leaderboards, and the profile of a
 * player chosen there. Statistics is used for both profiles; isOwn sets how it loads, and the
 * caller supplies the label that takes the name. Leaderboards ties a LeaderboardController to its
 * labels, to the buttons that load a board and to the player popup. The pieces are made in order
 * of need: player popup first, then the controller, then the leaderboards popup.
 */
using Orvanta.Logic.UI.Menus;
using Orvanta.Logic.UI.Mobile;

namespace Orvanta;

// The Profile tab, and the leaderboards that it opens.
public static partial class MenuScene
{
    private const float LeaderboardWidth = 400;
    private const float LeaderboardHeight = 176;

    /// <summary>
    /// Leaderboards runs while the tab is built, so both popups exist from then on; only their
    /// opening waits for the click.
    /// </summary>
    private static Column ProfileTab(Widget dialogs) => new(Theme.HalfGap)
    {
        new Row(Theme.Gap)
        {
            new PortraitFrame(AnyFighter(TeamColor.Blue), Theme.PortraitBlue),
            new Label("", Theme.Heading).Growing().As(out var title),
            new Button("Leaderboards", Leaderboards(dialogs).Open, icon: Icons.Trophy),
        },
        new ScrollView(Statistics(title, isOwn: true)).Growing(),
    };

    /// <summary>
    /// Makes the figures and the messages as two separate containers, so that Profile can show one
    /// in place of the other. The title lies outside: the tab passes its heading, the popup its own
    /// title. With isOwn true, the profile loads when enabled and does not reload.
    /// </summary>
    private static Widget Statistics(Label title, bool isOwn) => new("Statistics")
    {
        new Column(Theme.HalfGap)
        {
            new ButtonRow(Theme.HalfGap)
            {
                // Each Figure hands out only its value label, which Profile fills; name and icon
                // stay fixed.
                Figure("Skill rating", Icons.Star, Theme.Highlight, out var rating),
                Figure("Wins", Icons.Trophy, Theme.Good, out var wins),
                Figure("Losses", Icons.Flag, Theme.Bad, out var losses),
            }.Growing(),
            new ButtonRow(Theme.HalfGap)
            {
                Figure("Games played", Icons.Dice, Theme.Text, out var played),
                Figure("Active games", Icons.Play, Theme.Text, out var active),
                Figure("Time to respond", Icons.Clock, Theme.Text, out var responseTime),
            }.Growing(),
        }.Anchored(Anchor.Fill).As(out var fields),
        new Column
        {
            new Label("", Theme.Note, Align.Center).As(out var loading),
            new Label("", Theme.Error, Align.Center).As(out var error),
        }.Padded(Theme.DoubleGap).As(out var messages),
        new Profile
        {
            LoadOnEnableAndDontReload = isOwn,
            username = title,
            FieldsContainer = fields,
            MessagesContainer = messages,
            LoadingTxt = loading,
            ErrorTxt = error,
            rating = rating,
            wins = wins,
            losses = losses,
            gamesPlayed = played,
            activeGames = active,
            avgResponseTime = responseTime,
        },
    };

    /// <summary>
    /// The number starts without text and takes the given colour, here good for wins and bad for
    /// losses.
    /// </summary>
    private static Column Figure(string name, Sprite icon, Color color, out Label value) =>
        new Column(Theme.HalfGap, Align.Center, Align.Center)
        {
            new Row(Theme.HalfGap) { new Image(icon), new Label(name, Theme.Note) },
            new Label("", Theme.Title with { Color = color }, Align.Center).As(out value),
        }.Backed(Theme.Card).Padded(SmallGap);

    /// <summary>
    /// Returns the leaderboards popup only. The player popup is reached through the controller,
    /// which gets it as PlayerProfileContainer.
    /// </summary>
    private static Popup Leaderboards(Widget dialogs)
    {
        var player = new Popup("Profile", LeaderboardWidth);
        // Added after the popup is made, because the statistics write the name into the popup's
        // own title.
        player.Add(Statistics(player.Title, isOwn: false).AtLeast(height: LeaderboardHeight));

        // Shared by the buttons of the boards: the OutlinePicker below names it as its parent and
        // takes the picture of the chosen tile from it.
        var look = new OutlinePickerParent { backgroundSprite = Skin.Picture("TileChosen") };
        // Made on its own because it is needed twice, by the controller that sets its text and by
        // the column at the left that shows it.
        var title = new Label("", Theme.Caption, Align.Center);
        // Built before the popup, since the buttons there are bound to methods of the board caught
        // here. The loading and error labels sit in the same column as the controller.
        var rows = new Column(1)
        {
            new Label("Loading ...", Theme.Note, Align.Center).Padded(Theme.DoubleGap).As(out var loading),
            new Label("", Theme.Error, Align.Center).Padded(Theme.Gap).As(out var error),
            new LeaderboardController
            {
                TitleTxt = title, LoadingTxt = loading, ErrorTxt = error, PlayerProfileContainer = player,
            }.As(out var board),
        };
        var popup = new Popup("Leaderboards", LeaderboardWidth, player)
        {
            new Row(Theme.Gap, Align.Stretch)
            {
                new Column(Theme.Gap)
                {
                    look,
                    new Column(SmallGap)
                    {
                        Board(0, "Skill rating", Icons.Star, board.RefreshRatingLeaderboard),
                        Board(1, "Total games", Icons.Dice, board.RefreshTotalGamesLeaderboard),
                        Board(2, "Response time", Icons.Clock, board.RefreshResponseTimeLeaderboard),
                        new OutlinePicker { parent = look },
                    },
                    new Spacer(),
                    new Image(Icons.Trophy, zoom: 3),
                    title,
                    new Spacer(),
                }.Sized(SidebarWidth),
                ListWell(rows),
            }.Sized(height: LeaderboardHeight),
        }.In(dialogs);
        // Put in after the leaderboards, so that the profile lies over them when both are open.
        player.In(dialogs);
        return popup;

        // A click has two effects: load fetches the board, and ClickedIndex moves the outline. The
        // index has to match the button's place, 0 for skill rating up to 2 for response time.
        static Widget Board(int index, string name, Sprite icon, Action load) => new()
        {
            new Button(name, load, Theme.Bare, icon).Anchored(Anchor.Fill)
                .Calls<OutlinePicker>(it => it.ClickedIndex(index)),
        };
    }

    /// <summary>
    /// The first label grows and so pushes the second to the right end. Neither has a name, so code
    /// that fills a row has to tell them apart by their order.
    /// </summary>
    private static Button LeaderboardRow() => new Button(style: Theme.Tile)
    {
        new Row(Theme.Gap) { new Label().Growing(), new Label("", Theme.Caption) }.Anchored(Anchor.Across),
    }.Padded(new Edges(Theme.Gap, Theme.HalfGap));
}
