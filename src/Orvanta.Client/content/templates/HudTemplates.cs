/*
 * Registers the templates for the fighter button, the end-of-turn icon and the help card, and
 * builds the pair of portraits that the card shows. Register has to run before one of them is
 * asked for. The builders lay out the widgets first, catch those that change with As(out ...), and
 * pass them to a controller added last, which fills them in.
 */
using Orvanta.Logic.UI.InGame;
using Orvanta.Logic.UI.Mobile;

namespace Orvanta;

/// <summary>The pieces of the interface that are made once for each fighter.</summary>
public static class HudTemplates
{
    private const float FighterButtonWidth = 94;

    public static void Register()
    {
        Template.Register(ChooseFighterBtn.TemplatePath, FighterButton);
        // Has no picture yet; whoever makes the icon must give it one.
        Template.Register(ConfirmEndTurn.IconTemplate, () => new Image(zoom: 2));
        Template.Register(FighterHelpEntry.TemplatePath, HelpCard);
    }

    /// <summary>A fighter in both colours, face to face.</summary>
    public static Row Pair(out FighterPair pair, int zoom = 2)
    {
        // The sprites face left as drawn, so the blue one is flipped to look at the red. The
        // caller gets the same two images that the frames hold, so a picture set through the pair
        // appears in them.
        pair = new FighterPair(new Image(zoom: zoom) { FlipX = true }, new Image(zoom: zoom));
        return new Row(Theme.HalfGap, pack: Align.Center)
        {
            new PortraitFrame(pair.Blue, Theme.PortraitBlue),
            new PortraitFrame(pair.Red, Theme.PortraitRed),
        };
    }

    /// <summary>
    /// The padlock and the selection mark start hidden and float over the button, so showing them
    /// does not shift the icon or the name. ChooseFighterBtn holds both and also receives the
    /// click.
    /// </summary>
    private static Button FighterButton() => new Button(style: Theme.Tile)
    {
        new Column(align: Align.Center)
        {
            new Image(zoom: 2) { FlipX = true }.As(out var icon),
            new Label("", Theme.Strong, Align.Center).As(out var name),
        }.Anchored(Anchor.Top),
        new Image(Icons.Lock).Floating(Anchor.TopRight, -Theme.HalfGap, Theme.HalfGap).Hidden().As(out var padlock),
        new Image(Theme.Outline)
        {
            new Image(Icons.Tick).Anchored(Anchor.TopRight, Theme.HalfGap),
        }.Tinted(Theme.Accent).Floating(Anchor.Fill).Hidden().As(out var mark),
        new ChooseFighterBtn { icon = icon, label = name, help = padlock, selectedMark = mark },
    }.Sized(FighterButtonWidth).Calls<ChooseFighterBtn>(it => it.BtnPressed());

    private static Widget HelpCard() => new Column(Theme.Gap)
    {
        new Row(Theme.Gap)
        {
            Pair(out var pictures),
            new Label("", Theme.Heading with { Color = Theme.Accent }).As(out var name),
        },
        new Label().As(out var info),
        new FighterHelpEntry { Name = name, Info = info, Images = pictures },
    }.Backed(Theme.Card).Padded(Theme.Gap);
}
