/*
 * Builds the tab for watching finished games, and the list and rows that it shares with the
 * player's own games. ListWell gives a list its frame and lays the notes for an empty list in the
 * same area. GameRow and WatchRow each make their own buttons and pass them to EntryRow, which
 * adds the map pictures, the names and the portraits, then asks the caller's function for the
 * component that runs the row. That component gets the common parts as one EntryFace.
 */
using Orvanta.Logic.Networking;
using Orvanta.Logic.UI.Mobile;
using static Orvanta.Logic.UI.Menus.FighterRow;

namespace Orvanta;

// The TV tab, and what its list has in common with that of the player's own games.
public static partial class MenuScene
{
    private const float RowPictureHeight = 45;
    private const float RowButtonWidth = 72;
    private const float VersusWidth = 232;
    /// <summary>
    /// Each side of a row has two such lines, so there is room for 6 portraits; the empty notes
    /// show one line of the same length.
    /// </summary>
    private const int PortraitsInLine = 3;

    /// <summary>Fighters stand closer together than their cells are wide.</summary>
    private const float PortraitGap = -3;

    /// <summary>
    /// The "Tuning in" note starts visible and the "Nothing is on" note hidden. Both go to
    /// OrvantaTV along with the row container, so they must be made before it.
    /// </summary>
    private static Column WatchTab() => new(Theme.HalfGap)
    {
        new Row(Theme.HalfGap)
        {
            new Label("Watch other players' games", Theme.Caption).Growing(),
            new TextField("Game id").Sized(SidebarWidth).As(out var id),
            new Button("Search").Calls<OrvantaTV>(it => it.SearchById()).As(out var search),
        },
        ListWell(
            EntryList(out var rows),
            EmptyNote(TeamOption.Robot, "Tuning in ...", "Finished online games are shown here.").As(out var loading),
            EmptyNote(TeamOption.Robot, "Nothing is on", "No finished game was found.").Hidden().As(out var none)),
        new TabBetweenInputFields { submitButton = search },
        new OrvantaTV
        {
            loadingMessage = loading, noEntriesMessage = none, tvEntriesContainer = rows, searchByIdField = id,
        },
    };

    private static Widget ListWell(Widget list, params Widget[] notes) =>
        new Widget { new ScrollView(list).Anchored(Anchor.Fill), notes }.Backed(Theme.Well).Padded(SmallGap).Growing();

    /// <summary>
    /// Hands out the EntryRows component and not the column, since the loaders add their rows
    /// through it. It also holds the two colours for alternating rows.
    /// </summary>
    private static Column EntryList(out EntryRows rows) => new(SmallGap)
    {
        new EntryRows { DefaultColor = new Color(0.8f, 0.8f, 0.85f), AlternatingColor = Color.White }.As(out rows),
    };

    private static Column EmptyNote(TeamOption team, string heading, string note) => new(Theme.HalfGap, Align.Center)
    {
        Fighters(team, TeamColorOption.Blue, PortraitsInLine, zoom: 2),
        new Label(heading, Theme.Heading, Align.Center),
        new Label(note, Theme.Note, Align.Center),
    };

    /// <summary>
    /// The buttons are an argument of EntryRow and thus made before the function that uses them.
    /// The copy button shows the game id itself: its label serves as IdText, and is switched on
    /// explicitly for that.
    /// </summary>
    private static Row GameRow() => EntryRow(
        new Column(SmallGap)
        {
            new Label("Timed out", Theme.Error, Align.Center).As(out var timedOut),
            new Button("Play", style: Theme.Primary, icon: Icons.Play).As(out var play),
            new Button("Their turn").As(out var theirTurn),
            LoadingButton().As(out var loading),
            new Button("", style: Theme.Bare with { Text = Theme.Note }, icon: Icons.Copy)
                .Named("Copy id").AtLeast(0, 0).Padded(1).With(it => it.Label.Active = true).As(out var copy),
        },
        face => new MobileGameEntry
        {
            Face = face,
            IdText = copy.Label,
            CopyCodeBtn = copy,
            PlayBtn = play,
            TheirTurnBtn = theirTurn,
            LoadingBtn = loading,
            TimedOutLabel = timedOut,
        });

    private static Row WatchRow() => EntryRow(
        new Column { new Button("Watch", icon: Icons.Play).As(out var watch), LoadingButton().As(out var loading) },
        face => new MobileTVEntry { Face = face, WatchBtn = watch, LoadingBtn = loading });

    /// <summary>
    /// Starts inactive and cannot be pressed; the entry component of the row gets it to show while
    /// something loads.
    /// </summary>
    private static Button LoadingButton() => new("Loading ...") { Interactable = false, Active = false };

    /// <summary>
    /// The entry function is called last, when the parts of the face exist. The three map selectors
    /// have the same type, as do the two portrait columns, so a swap in the EntryFace arguments
    /// would compile and show the wrong map or side.
    /// </summary>
    private static Row EntryRow(Widget buttons, Func<EntryFace, MobileEntryBase> entry) => new Row(Theme.HalfGap)
    {
        LayoutPictures(MapName.AnchorageStation, out var anchorageStation),
        LayoutPictures(MapName.TheIcarus, out var theIcarus),
        LayoutPictures(MapName.TheKestrel, out var theKestrel),
        new Row(Theme.HalfGap)
        {
            Portraits(facingRight: true).As(out var mine),
            new Label(align: Align.Center).Growing().As(out var versus),
            Portraits(facingRight: false).As(out var theirs),
        }.AtMost(VersusWidth).Growing(),
        buttons.Sized(RowButtonWidth),
        entry(new EntryFace(versus, anchorageStation, theIcarus, theKestrel, mine, theirs)),
    }.Backed(Theme.Card).Padded(3);

    /// <summary>
    /// Holds the pictures of one map, at one common height. EnableOnStart is off, so no picture is
    /// chosen by the selector at its start; the entry has to pick one through the selector handed
    /// out.
    /// </summary>
    private static Widget LayoutPictures(MapName map, out SingleChildSelector selector)
    {
        SceneObject[] pictures = [.. MapPictures(map).Select(it => new Image(it).Sized(height: RowPictureHeight))];
        return new Widget($"{map}")
        {
            pictures,
            new SingleChildSelector { Children = pictures, EnableOnStart = false }.As(out selector),
        };
    }

    /// <summary>
    /// Makes two lines of pictures for one side, inactive until they are needed. The flip follows
    /// facingRight, so the two sides of a row look at each other.
    /// </summary>
    private static Column Portraits(bool facingRight)
    {
        // The least width is that of two portraits with the gap between them, 2 * Square - 3,
        // which keeps a place for the side even when few pictures are active.
        return new Column(PortraitGap, Align.Center) { Line(), Line() }.AtLeast(2 * Square + PortraitGap);

        Row Line() => new(PortraitGap)
        {
            Enumerable.Range(0, PortraitsInLine).Select(_ => new Image { FlipX = facingRight, Active = false }),
        };
    }
}
