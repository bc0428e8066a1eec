/*
 * Fills one shared panel with a picture, name, critical line and details for whatever is asked
 * about. Each ShowFor overload gathers its texts and passes them to Show, which resets the record
 * of the current subject; the overloads for abilities and fighters then set their own. Triggers
 * compare that record with their own subject before calling Hide, so one trigger does not close
 * what another has opened.
 */
using System.Text;
using Orvanta.Logic.Messages;

namespace Orvanta.Logic.UI.InGame;

/// <summary>Tells all about one thing: a weapon, an ability, a fighter, or what lies on a square.</summary>
public sealed class AbilityDetailsPanel : Component
{
    private const string SummonedText = "This fighter was summoned using an ability:\n"
        + " - dying won't deal damage to their base\n - they won't respawn";
    private const string LandMineText = "<b>Land Mine:</b> When a fighter steps on this square, a fighter shoots it, "
        + "or acid or fire replaces it, it will explode and deal 2 damage to all adjacent squares.";
    private const string AcidBubbleText = "<b>Acid Bubble:</b> acts as cover. When damaged, it explodes, "
        + "spreading acid to all adjacent squares.";
    private const string TeleporterText = "<b>Teleporter:</b> Any fighter that moves onto this space will instantly "
        + "jump through hyperspace to the other teleporter with the same color.";
    private const string ExitText = "<b>Teleporter:</b> Normally, this would teleport fighters moving onto it to the "
        + "matching teleporter of the same color. However, in this tutorial, fighters moving onto it will simply "
        + "leave the map.";

    public required Image icon { get; init; }
    public required Label nameTxt { get; init; }
    public required Label criticalInfoTxt { get; init; }
    public required Label detailsTxt { get; init; }
    public required IReadOnlyDictionary<HazardType, Sprite> hazardSprites { get; init; }

    /// <summary>
    /// Not null only while a fighter is shown. At most one of this and currentDescriptor is set,
    /// and for a square both are null.
    /// </summary>
    public Fighter? currentFighter { get; private set; }
    public IAbilityDescriptor? currentDescriptor { get; private set; }

    /// <summary>Every kind outside the roster is the same human with a pistol, whoever has hired it.</summary>
    public static string NameOf(Fighter fighter) =>
        AllFighters.Instance.All.GetValueOrDefault(fighter.Prototype)?.Name ?? "Mercenary";

    public void ShowFor(IAbilityDescriptor descriptor)
    {
        // Texts are looked up by type name. Without an entry the title falls back to that type
        // name, and the description is formatted from an empty text.
        var message = Mess.ages.Abilities.GetValueOrDefault(descriptor.GetTypeName());
        var description = AbilityDescriptorUtils.FormatDescription(descriptor, message?.description ?? "");
        var details = new StringBuilder(description);
        // Added only when there is an aiming text, so no blank gap appears otherwise.
        if (AbilityDescriptorUtils.AimingText(descriptor) is { } aiming)
            details.Append("\n\n").Append(aiming);
        foreach (var tooltip in AbilityDescriptorUtils.Tooltips(message?.related))
            AbilityDescriptorUtils.AddFormattedTooltip(tooltip, details, bold: true);

        var picture = AbilitySpritesList.Get(descriptor.GetSpriteIndex());
        Show(picture, message?.name ?? descriptor.GetTypeName(), $"{details}", descriptor.GetCriticalInfo());
        // Must follow Show, which clears both current subjects; set earlier, it would be lost and
        // HidePreview would no longer recognise its own details.
        currentDescriptor = descriptor;
    }

    public void ShowFor(Fighter fighter)
    {
        // A summoned fighter gets the explanation in place of a counter, since it does not
        // respawn.
        var details = fighter.WasSummoned ? SummonedText : $"Next respawn counter: {fighter.NextTurnsTilRespawn}";
        if (fighter.Immunities.Count > 0)
            details += $"\n\nImmune to {string.Join(",", fighter.Immunities)}.";

        Show(FighterSpritesList.Get(fighter), NameOf(fighter), details,
            $"Movement:  {fighter.MovesLeft} / {fighter.MaxMoves}\n"
            + $"Actions:  {fighter.ActionsLeft} / {fighter.MaxActions}");
        // Set after Show for the same reason as the descriptor above.
        currentFighter = fighter;
    }

    public void ShowFor(Coords coords)
    {
        var game = GameManager.game;
        // A hazard wins over a teleporter on the same square. A square with neither leaves the
        // panel exactly as it was, open or closed.
        if (game.TryGetHazard(coords, out var hazard))
        {
            var (name, details) = Describe(hazard.type);
            // A type without a sprite in the dictionary shows its text with no picture.
            Show(hazardSprites.GetValueOrDefault(hazard.type), name, details);
        }
        else if (game.map._teleportersByCoords.TryGetValue(coords, out var teleporter))
        {
            // A teleporter with no partner in the pairs is explained as an exit from the map.
            var isPaired = game.map._teleporterPairs.GetValueOrDefault(teleporter) is not null;
            // Null, and so no picture, when the teleporter's view is not a UTeleporter.
            var light = (teleporter.virtualActor as UTeleporter)?.LitSprite;
            Show(light, "Teleporter", isPaired ? TeleporterText : ExitText);
        }
    }

    public void Hide() => (currentFighter, currentDescriptor, SceneObject.Active) = (null, null, false);

    /// <summary>
    /// Acid, oil, water and fire use their enum name as tooltip key. The smoke screen needs its own
    /// line because its key has a space that the enum name lacks.
    /// </summary>
    private static (string Name, string Details) Describe(HazardType type) => type switch
    {
        HazardType.Acid or HazardType.Oil or HazardType.Water or HazardType.Fire => FromTooltip($"{type}"),
        HazardType.SmokeScreen => FromTooltip("Smoke Screen"),
        HazardType.LandMine => ("Land Mine", LandMineText),
        HazardType.AcidBubble => ("Acid Bubble", AcidBubbleText),
        _ => ("???", "???"),
    };

    /// <summary>
    /// The key serves both to find the tooltips and as the title on the panel.
    /// </summary>
    private static (string Name, string Details) FromTooltip(string key)
    {
        var details = new StringBuilder();
        foreach (var tooltip in AbilityDescriptorUtils.Tooltips([key]))
            AbilityDescriptorUtils.AddFormattedTooltip(tooltip, details, bold: true);
        return (key, $"{details}");
    }

    /// <summary>
    /// Clears the subject first, so callers that have one must set it afterwards. Leaving out
    /// criticalInfo blanks that label, so nothing lingers from the previous subject.
    /// </summary>
    private void Show(Sprite? picture, string name, string details, string criticalInfo = "")
    {
        (currentFighter, currentDescriptor, SceneObject.Active) = (null, null, true);
        (icon.Sprite, nameTxt.Text) = (picture, name);
        (criticalInfoTxt.Text, detailsTxt.Text) = (criticalInfo, details.Trim());
    }
}
