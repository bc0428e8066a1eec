/*
 * Ties a map layout to the settings and the teaching script of its match. Lookup returns the
 * shared instance from the dictionary for a tutorial layout, and a new one with the defaults for
 * any other. The defaults describe an ordinary match, so an entry sets only what departs from
 * them. The subclass that an entry creates supplies the script by overriding GetTutorialPopups,
 * which is empty here.
 */
using static Orvanta.Characters.FighterPrototype;

namespace Orvanta.Maps;

// What a scenario sets up, and the scenarios of the five tutorial maps. They are shared, so they never change.
public partial class MapScenario
{
    private const int UsualNumFighters = 4;

    /// <summary>
    /// Built once, when the static fields are initialised, so TutorialMaps must already hold at
    /// least five layouts; with fewer, the failed index makes the type unusable. The layouts must
    /// also differ from one another, because a repeated key here silently replaces the earlier
    /// scenario.
    /// </summary>
    public static readonly IReadOnlyDictionary<MapLayout, MapScenario> scenarios =
        new Dictionary<MapLayout, MapScenario>
        {
            [MapLayout.TutorialMaps[0]] = new MovementTutorial
            {
                hasNexi = false,
                hasPlayerTwo = false,
                hideFighterWeapons = true,
                hideFighterAbilities = true,
                hideConfirmEndTurnPopup = true,
                p1alreadyChosenFighters = [HumanEngineer, HumanEnforcer, HumanCommando, HumanBazookaman],
                winCondition = WinCondition.GetThroughTeleporter,
            },
            [MapLayout.TutorialMaps[1]] = new AttackTutorial
            {
                hasNexi = false,
                hideFighterAbilities = true,
                hideConfirmEndTurnPopup = true,
                playerTwoGoesFirst = true,
                p1alreadyChosenFighters = [HumanSniper, HumanEnforcer],
                p2alreadyChosenFighters = [CritterMeleeCreep, CritterRangedCreep],
                winCondition = WinCondition.KillAllEnemies,
            },
            [MapLayout.TutorialMaps[2]] = new AbilityTutorial
            {
                hasNexi = false,
                hideConfirmEndTurnPopup = true,
                playerTwoGoesFirst = true,
                p1alreadyChosenFighters = [CritterBountyHunter],
                p2alreadyChosenFighters = [CritterGrump],
                winCondition = WinCondition.GetThroughTeleporter,
            },
            [MapLayout.TutorialMaps[3]] = new CoverTutorial
            {
                hasNexi = false,
                hideFighterAbilities = true,
                hideConfirmEndTurnPopup = true,
                playerTwoGoesFirst = true,
                p1alreadyChosenFighters = [HumanSniper, HumanEnforcer],
                p2alreadyChosenFighters = [CritterGrump],
                winCondition = WinCondition.KillAllEnemies,
            },
            [MapLayout.TutorialMaps[4]] = new FullGameTutorial
            {
                playerTwoGoesFirst = true,
                playerTwoDoNothingOnFirstTurn = true,
                p1alreadyChosenFighters = [HumanSniper, HumanBazookaman, HumanEnforcer, HumanCommando],
                p2alreadyChosenFighters = [CritterGrump, CritterGunslinger, CritterMeleeCreep, CritterRangedCreep],
                playerTwoAIType = AIType.Medium,
            },
        };

    /// <summary>
    /// Goes together with winCondition, whose default needs a nexus: the four entries that turn
    /// this off also set another condition, and the fifth keeps both defaults.
    /// </summary>
    public bool hasNexi { get; init; } = true;
    public bool hasPlayerTwo { get; init; } = true;
    public bool hideFighterWeapons { get; init; }
    public bool hideFighterAbilities { get; init; }

    /// <summary>Whether a turn ends without asking, though fighters could still act.</summary>
    public bool hideConfirmEndTurnPopup { get; init; }

    public bool playerTwoGoesFirst { get; init; }
    public bool playerTwoDoNothingOnFirstTurn { get; init; }
    /// <summary>
    /// Not derived from the roster: the second map lists two fighters for this side, yet the count
    /// stays at 4.
    /// </summary>
    public int playerOneNumFighters { get; init; } = UsualNumFighters;
    public int playerTwoNumFighters { get; init; } = UsualNumFighters;

    /// <summary>The player's fixed roster. Without one, the player chooses.</summary>
    public List<FighterPrototype>? p1alreadyChosenFighters { get; init; }

    /// <summary>
    /// Being init-only protects the property but not the list in it. A tutorial's list serves each
    /// match on its map, so copy it before adding or removing fighters.
    /// </summary>
    public List<FighterPrototype>? p2alreadyChosenFighters { get; init; }
    /// <summary>
    /// The first four maps keep this default. The fifth names an AI that acts, and holds it back at
    /// the start with playerTwoDoNothingOnFirstTurn.
    /// </summary>
    public AIType playerTwoAIType { get; init; } = AIType.DoNothing;
    public WinCondition winCondition { get; init; } = WinCondition.DestroyEnemyNexus;

    /// <summary>The scenario of a tutorial map, or an ordinary match for any other layout.</summary>
    public static MapScenario Lookup(MapLayout layout) => scenarios.GetValueOrDefault(layout) ?? new MapScenario();

    /// <summary>The steps that wait for their moment from the start. Each of the others is armed by a step.</summary>
    public virtual List<TutorialPopup> GetTutorialPopups() => [];
}
