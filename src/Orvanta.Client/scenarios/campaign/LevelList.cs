/*
 * Holds the enemies and the win condition of the campaign's levels as a table. The first index is
 * CampaignDirector's levelNumber and the second its chosenScenarioNumber; FloorGen reads that
 * entry and places its encounters. The table's length decides which level is the last, and the
 * length of a level's row bounds the draw of its scenario.
 */
using Orvanta.Logic.ProcGen;
using static Orvanta.Logic.ProcGen.EnemyType;

namespace Orvanta.Logic.Levels;

/// <summary>The campaign's five levels, each with the three ways in which it may be played.</summary>
public static class LevelList
{
    private const EnemyType Real = RealFighter;

    /// <summary>
    /// Order within a scenario counts: FloorGen hands out spots encounter by encounter, so the
    /// first Close gets the nearest spot and the first Far the one farthest back.
    /// </summary>
    public static readonly GeneratedLevel[][] ProcGenLevels =
    [
        [
            Asleep(Close(Mini), Close(Melee), Middle(Mini), Middle(Ranged), Far(Mini), Far(Melee), Far(Real)),
            Awake(Close(Mini), Close(Melee), Middle(Ranged), Far(Melee), Far(Real)),
            Siege(Middle(Melee), Middle(Melee, Ranged), Far(Real)),
        ],
        [
            Asleep(Close(Mini), Close(Melee), Middle(Ranged), Middle(Ranged, Real), Far(Melee, Real, Real)),
            Awake(Close(Mini), Close(Melee), Middle(Ranged), Far(Melee), Far(Real)),
            Siege(Close(Melee, Mini), Middle(Melee, Ranged), Far(Real, Real)),
        ],
        [
            Asleep(Close(Mini, Mini), Close(Melee), Middle(Ranged, Melee), Middle(Ranged, Real, Real),
                Far(Melee, Real, Real)),
            Awake(Close(Mini), Close(Melee), Middle(Ranged, Ranged), Far(Melee), Far(Real, Real)),
            Siege(Close(Melee, Mini), Middle(Melee, Ranged), Far(Real, Real)),
        ],
        Hardest(),
        Hardest(),
    ];

    /// <summary>
    /// Called once for each of the last two levels, which get equal but separate arrays. The
    /// scenarios hold 12, 9 and 7 enemies.
    /// </summary>
    private static GeneratedLevel[] Hardest() =>
    [
        Asleep(Close(Mini, Melee), Close(Mini, Real), Middle(Ranged, Melee), Middle(Ranged, Real, Real),
            Far(Ranged, Real, Real)),
        Awake(Close(Mini, Melee), Close(Mini, Real), Middle(Ranged, Ranged), Far(Melee), Far(Real, Real)),
        Siege(Close(Melee, Ranged), Middle(Melee, Ranged), Far(Real, Real, Real)),
    ];

    /// <summary>
    /// Copies what Awake builds and changes only the flag, so a new win condition there applies
    /// here too.
    /// </summary>
    private static GeneratedLevel Asleep(params GeneratedEncounter[] encounters) =>
        Awake(encounters) with { EnemiesStartAsleep = true };

    private static GeneratedLevel Awake(params GeneratedEncounter[] encounters) =>
        new(useNexi: false, WinCondition.KillAllEnemies, EnemiesStartAsleep: false, encounters);

    /// <summary>
    /// This goal needs useNexi, since FloorGen removes the nexus views without it.
    /// </summary>
    private static GeneratedLevel Siege(params GeneratedEncounter[] encounters) =>
        new(useNexi: true, WinCondition.DestroyEnemyNexus, EnemiesStartAsleep: false, encounters);

    /// <summary>
    /// One call makes one group on one spot: Close(Mini, Mini) takes a single spot, while
    /// Close(Mini), Close(Mini) would take two.
    /// </summary>
    private static GeneratedEncounter Close(params EnemyType[] enemies) => new(EnemyStartingDistance.Close, enemies);

    private static GeneratedEncounter Middle(params EnemyType[] enemies) => new(EnemyStartingDistance.Middle, enemies);

    private static GeneratedEncounter Far(params EnemyType[] enemies) => new(EnemyStartingDistance.Far, enemies);
}
