/*
 * Builds the HUD's views of the fighters: two rows of portraits along the top, and the selected
 * fighter with its action buttons and ability details at the lower left. The methods only lay out
 * widgets and connect them to controllers, which fill in pictures, health and cooldowns during the
 * match. The portrait rows get a template from which their controller can make fighters as needed,
 * while the action buttons are all made at once, one for each value of the action enum.
 */
using Orvanta.Logic.UI.InGame;

namespace Orvanta;

// The portraits along the top, and the selected fighter at the lower left.
public static partial class MatchHud
{
    private const float DetailsWidth = 264;
    /// <summary>
    /// Sizes the nexus's picture and the one in the details, so both change together.
    /// </summary>
    private const float PortraitSize = 24;
    /// <summary>
    /// Given to nexus and fighter alike, so that a row stays level; it leaves room for the health
    /// bar below a picture of 24.
    /// </summary>
    private const float PortraitHeight = 38;
    /// <summary>
    /// The least height of the large portrait in a normal window. SmallWindowLook lowers it to 0 in
    /// a small one, so that the panel can shrink to its contents.
    /// </summary>
    private const float SelectionHeight = 68;
    private const float ActionButtonSize = 32;
    /// <summary>
    /// Kept free beside the portraits, so that a long row does not run beneath the buttons in the
    /// corner.
    /// </summary>
    private const float CornerButtonsWidth = 88;

    /// <summary>
    /// Makes a new frame at each call, as every portrait colours its own.
    /// </summary>
    private static SideFrame SideColors() => new(Theme.PortraitBlue, Theme.PortraitRed);

    /// <summary>
    /// The array has the rows in the order in which they appear. Both start hidden and empty, and
    /// nothing here ties a row to a colour.
    /// </summary>
    private static Widget MiniPortraits() => new Widget("Portraits")
    {
        PortraitRow().As(out var first),
        PortraitRow().As(out var second),
        new MiniPortraitsManager
        {
            miniPortraitsControllers = [first.Get<MiniPortraitsController>(), second.Get<MiniPortraitsController>()],
        },
    }.Anchored(Anchor.TopLeft, new Edges(Theme.Gap, Theme.Gap, CornerButtonsWidth, 0));

    /// <summary>Its dark backing keeps the portraits apart from the fighters that pass beneath them.</summary>
    private static Widget PortraitRow() => new Row(2, Align.Start)
    {
        NexusPortrait().As(out var nexus),
        new Grid(gap: 2).As(out var fighters),
        new MiniPortraitsController
        {
            nexusMP = nexus.Get<NexusMiniPortrait>(), fightersParent = fighters,
            fighterTemplate = new Template(SmallPortrait),
        },
    }.Backed(Theme.Ink).Padded(2).Hidden();

    /// <summary>
    /// The overlay has the same size and anchor as the icon, so the two pictures cover each other
    /// exactly.
    /// </summary>
    private static Widget NexusPortrait() => new Button(style: Theme.Tile)
    {
        new Image().Sized(PortraitSize, PortraitSize).Anchored(Anchor.Top).As(out var icon),
        new Image().Sized(PortraitSize, PortraitSize).Anchored(Anchor.Top).As(out var overlay),
        Healthbars.ForNexus(out var health, width: 3, height: 3).Anchored(Anchor.Bottom),
        SideColors().As(out var frame),
        new NexusMiniPortrait { icon = icon, overlayIcon = overlay, frame = frame, healthbar = health },
    }.Named("Nexus portrait").Sized(height: PortraitHeight).Calls<NexusMiniPortrait>(it => it.CenterNexus());

    /// <summary>
    /// Runs once for each portrait made from the template, so the out variables belong to that
    /// portrait alone. The number of turns is a child of the shade, so hiding the shade hides the
    /// number as well.
    /// </summary>
    private static Widget SmallPortrait() => new Button(style: Theme.Tile)
    {
        new Image { FlipX = true }.Anchored(Anchor.Top).As(out var icon),
        Healthbars.ForFighter(out var health).Anchored(Anchor.Bottom),
        new Widget { new Label("", Theme.Heading with { Outline = Theme.Ink }).As(out var turns) }
            .Backed(Theme.Shade).Floating(Anchor.Fill).As(out var overlay),
        SideColors().As(out var frame),
        new FighterMiniPortrait
        {
            icon = icon, frame = frame, healthbar = health, CooldownOverlay = overlay, CooldownTxt = turns,
        },
    }.Sized(height: PortraitHeight).Calls<FighterMiniPortrait>(it => it.SelectCharacter());

    /// <summary>
    /// Hands the panel, picture and name to the caller as one tuple, as the controllers made here
    /// do not receive them. Details come above the portrait and buttons in the same column, which
    /// is anchored at its bottom and so grows upwards.
    /// </summary>
    private static Widget Selection(out (Widget Panel, Image Picture, Label Name) parts)
    {
        var panel = new Column(Theme.HalfGap, Align.Start)
        {
            Details(),
            new Row(2, Align.Stretch)
            {
                new Widget
                {
                    // FighterPortrait is given only the frame, and the health bar's out value is
                    // dropped, so neither the picture nor the bar is connected to it here.
                    new Image(zoom: 2) { FlipX = true }.Anchored(Anchor.Top).As(out var picture),
                    Healthbars.ForFighter(out _, width: 9, height: 4).Anchored(Anchor.Bottom),
                    SideColors().As(out var frame),
                    new FighterPortrait { frame = frame },
                }.Named("Portrait").Padded(Theme.HalfGap + 1).AtLeast(height: SelectionHeight).As(out var portrait),
                new Column(2, pack: Align.Center)
                {
                    new Label("", Theme.Caption).As(out var name),
                    new Row(Theme.HalfGap) { Enum.GetValues<AbilityButton.OnClickAction>().Select(ActionButton) }
                        .As(out var buttons),
                    new Label("Hold for details", Theme.Note).As(out var hint),
                    new BottomTextPanel { abilityButtonsParent = buttons },
                }.Backed(Theme.Plate).Padded(new Edges(6, Theme.HalfGap)),
                new SmallWindowLook(small =>
                    (portrait.MinSize, hint.Active) = (new Vector2(0, small ? 0 : SelectionHeight), !small)),
            },
        }.Named("Selection").Anchored(Anchor.BottomLeft, Theme.Gap).Hidden();
        parts = (panel, picture, name);
        return panel;
    }

    /// <summary>
    /// Numbers start at 1 while the enum starts from its own value: an action of 0 shows "1" and is
    /// named "Action 1". The keys 1 to 3 are bound in GameContent, so a change to the order of the
    /// enum also changes which number a player sees on a button.
    /// </summary>
    private static Widget ActionButton(AbilityButton.OnClickAction action) => new Button
    {
        new Image().As(out var icon),
        new Image(Theme.Outline) { new Glint() }.Tinted(Theme.Highlight).Floating(Anchor.Fill).As(out var shimmer),
        new Label($"{(int)action + 1}", Theme.Outlined).Floating(Anchor.TopLeft, 2, 1),
        new Image(Theme.Shade).Floating(Anchor.Fill).As(out var overlay),
        new Label("", Theme.Heading with { Outline = Theme.Ink }).Floating(Anchor.Center).As(out var turns),
        new Image(Theme.Outline).Floating(Anchor.Fill).Hidden().As(out var outline),
        new AbilityButton
        {
            onPress = action, icon = icon, shimmer = shimmer, cooldownOverlay = overlay, cooldownText = turns,
            selectedOutline = outline, passiveSprite = Theme.Well,
        },
    }.Named($"Action {(int)action + 1}").Padded(0).Sized(ActionButtonSize, ActionButtonSize);

    /// <summary>
    /// AtMost limits the width to 264, and the scroll view takes up descriptions too long for the
    /// panel. The hazard icons are loaded once, while the panel is built.
    /// </summary>
    private static Widget Details() => new Panel(Theme.HalfGap)
    {
        new Row(Theme.Gap)
        {
            new PortraitFrame(new Image().Sized(PortraitSize, PortraitSize).As(out var icon)),
            new Label("", Theme.Heading).Growing().As(out var name),
            new Label("", Theme.Caption, Align.End).As(out var figures),
        },
        new ScrollView(new Label().As(out var details)),
        new AbilityDetailsPanel
        {
            icon = icon, nameTxt = name, criticalInfoTxt = figures, detailsTxt = details, hazardSprites = HazardIcons(),
        },
    }.Named("Details").AtMost(DetailsWidth).Hidden();

    /// <summary>
    /// The result has no entry for Electricity, so looking it up by index would throw. Each other
    /// type needs a sheet named after it: Acid is read from "Hazards/Acid".
    /// </summary>
    private static Dictionary<HazardType, Sprite> HazardIcons()
    {
        // Liquids are drawn according to their neighbours, so their icon is the frame of a puddle
        // that stands alone. The other hazards use frame 0 of their sheet.
        var puddle = HazardRuleTiles.GetSpriteIdxByNeighbors(HazardRuleTiles.NoNeighbors);
        HazardType[] liquids = [HazardType.Acid, HazardType.Oil, HazardType.Water];
        return Enum.GetValues<HazardType>().Except([HazardType.Electricity])
            .ToDictionary(type => type, type => Assets.Sheet($"Hazards/{type}")[liquids.Contains(type) ? puddle : 0]);
    }
}
