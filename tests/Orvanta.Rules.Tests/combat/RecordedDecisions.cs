/*
 * Holds the expected text for DecisionRecordTests, which rebuilds the same text from live
 * decisions and compares the two as whole strings. An entry has four lines in the order that test
 * produces them: Hard then Medium on the first deck, then Hard and Medium on the second. Spacing,
 * line breaks and order therefore matter as much as the numbers. Any change to the candidates,
 * their order, their scores, the pick or the random draws makes the entry of the affected kind
 * differ.
 */
namespace Orvanta.Rules.Tests;

/// <summary>What <see cref="DecisionRecordTests"/> found for each kind.</summary>
internal static class RecordedDecisions
{
    /// <summary>
    /// A line gives the number of candidates, the first 12 hex digits of a SHA-256 over their texts
    /// and scores in order, the picked choices with target squares, and the numbers drawn. For
    /// HumanEnforcer on the first deck both computers weigh the same 173 candidates, so the digests
    /// agree, but Hard walks to (9,2) and Medium to (8,2) before both attack X at (10,2). A
    /// differing digest with an equal count points to a changed score, text or order. A tested kind
    /// without an entry fails with a missing key, and a repeated key silently replaces the earlier
    /// one.
    /// </summary>
    public static readonly Dictionary<FighterPrototype, string> Of = new()
    {
        [HumanEnforcer] =
            "Hard: 173 weighed (7D6E53E1E4A0), picks [Movement (9,2); Attack (10,2)], 2 draws\n" +
            "Medium: 173 weighed (7D6E53E1E4A0), picks [Movement (8,2); Attack (10,2)], 2 draws\n" +
            "Hard: 88 weighed (DEC97351717D), picks [Movement (4,3); Attack (4,2)], 2 draws\n" +
            "Medium: 88 weighed (DEC97351717D), picks [Movement (4,1); Attack (4,2)], 2 draws",
        [HumanSniper] =
            "Hard: 108 weighed (D6181E1BDAD5), picks [Movement (8,2); Attack (10,2)], 2 draws\n" +
            "Medium: 108 weighed (D6181E1BDAD5), picks [Movement (7,2); Attack (10,2)], 2 draws\n" +
            "Hard: 49 weighed (52B5C0D000A3), picks [Movement (4,3); Attack (4,2)], 2 draws\n" +
            "Medium: 49 weighed (52B5C0D000A3), picks [Movement (4,1); Attack (4,2)], 2 draws",
        [HumanCommando] =
            "Hard: 291 weighed (E4301420AEAB), picks [Movement (9,2); Attack (10,2)], 2 draws\n" +
            "Medium: 291 weighed (E4301420AEAB), picks [Movement (6,2); ChargeAttack (10,2)], 2 draws\n" +
            "Hard: 88 weighed (32EBA4E7ADEF), picks [Movement (4,3); Attack (4,2)], 2 draws\n" +
            "Medium: 88 weighed (32EBA4E7ADEF), picks [Movement (4,1); Attack (4,2)], 2 draws",
        [HumanBazookaman] =
            "Hard: 136 weighed (C90AD2A2733A), picks [Movement (7,0); Bazooka (12,0)], 2 draws\n" +
            "Medium: 136 weighed (C90AD2A2733A), picks [Movement (8,2); Bazooka (10,2)], 2 draws\n" +
            "Hard: 62 weighed (D2D77FFCB7B0), picks [Movement (4,3); Attack (4,2)], 2 draws\n" +
            "Medium: 62 weighed (D2D77FFCB7B0), picks [Movement (4,1); Attack (4,2)], 2 draws",
        [HumanAmphibian] =
            "Hard: 190 weighed (EC321F308693), picks [Movement (9,2); Electrify (10,2)], 2 draws\n" +
            "Medium: 190 weighed (EC321F308693), picks [Movement (9,2); SprayWater (10,2)], 2 draws\n" +
            "Hard: 66 weighed (6718C2D3022C), picks [Movement (3,3); Attack (4,2)], 2 draws\n" +
            "Medium: 66 weighed (6718C2D3022C), picks [Movement (2,0); Attack (4,2)], 2 draws",
        [HumanChemistSupport] =
            "Hard: 268 weighed (03456777BD80), picks [Movement (7,4)], 2 draws\n" +
            "Medium: 268 weighed (03456777BD80), picks [Movement (9,2)], 2 draws\n" +
            "Hard: 67 weighed (D4063B6C90CC), picks [Movement (3,3); Attack (4,2)], 2 draws\n" +
            "Medium: 67 weighed (D4063B6C90CC), picks [Movement (2,0); Attack (4,2)], 2 draws",
        [HumanMedic] =
            "Hard: 76 weighed (2EAECFE9966F), picks [Movement (9,2); Attack (10,2)], 2 draws\n" +
            "Medium: 76 weighed (2EAECFE9966F), picks [Movement (9,2); SketchySyringe (10,2)], 2 draws\n" +
            "Hard: 47 weighed (A5C0F6C2FDF1), picks [Movement (4,3); Attack (4,2)], 2 draws\n" +
            "Medium: 47 weighed (A5C0F6C2FDF1), picks [Movement (4,1); Attack (4,2)], 2 draws",
        [HumanEngineer] =
            "Hard: 446 weighed (5495604D7A09), picks [Movement (9,2); Attack (10,2)], 2 draws\n" +
            "Medium: 446 weighed (5495604D7A09), picks [Movement (8,2); Attack (10,2)], 2 draws\n" +
            "Hard: 107 weighed (0DC44CE447A2), picks [Movement (4,3); Attack (4,2)], 2 draws\n" +
            "Medium: 107 weighed (0DC44CE447A2), picks [Movement (4,1); Attack (4,2)], 2 draws",
        [RobotTank] =
            "Hard: 885 weighed (BD4AE46B7EE1), picks [Movement (9,2); Attack (10,2)], 2 draws\n" +
            "Medium: 885 weighed (BD4AE46B7EE1), picks [Movement (8,2); Attack (10,2)], 2 draws\n" +
            "Hard: 189 weighed (2FBE30B50612), picks [Movement (4,3); Attack (4,2)], 2 draws\n" +
            "Medium: 189 weighed (2FBE30B50612), picks [Movement (4,1); Attack (4,2)], 2 draws",
        [RobotOverwatch] =
            "Hard: 194 weighed (066E6955D9A6), picks [Movement (9,2); Attack (10,2)], 2 draws\n" +
            "Medium: 194 weighed (066E6955D9A6), picks [Movement (8,2); Attack (10,2)], 2 draws\n" +
            "Hard: 96 weighed (EEB24CE953A3), picks [Movement (4,3); Attack (4,2)], 2 draws\n" +
            "Medium: 96 weighed (EEB24CE953A3), picks [Movement (4,1); Attack (4,2)], 2 draws",
        [RobotExterminator] =
            "Hard: 52 weighed (08F1E9A5A9B4), picks [Movement (9,2); Attack (10,2)], 2 draws\n" +
            "Medium: 52 weighed (08F1E9A5A9B4), picks [Movement (7,4)], 2 draws\n" +
            "Hard: 29 weighed (1A36D23AD822), picks [Movement (4,3); Attack (4,2)], 2 draws\n" +
            "Medium: 29 weighed (1A36D23AD822), picks [Movement (4,1); Attack (4,2)], 2 draws",
        [RobotSummoner] =
            "Hard: 210 weighed (B49F2BF03D62), picks [Movement (9,2); Attack (10,2)], 2 draws\n" +
            "Medium: 210 weighed (B49F2BF03D62), picks [Movement (8,2); Attack (10,2)], 2 draws\n" +
            "Hard: 80 weighed (A0FD5E9DDAC0), picks [Movement (4,3); Attack (4,2)], 2 draws\n" +
            "Medium: 80 weighed (A0FD5E9DDAC0), picks [Movement (4,1); Attack (4,2)], 2 draws",
        [RobotOiler] =
            "Hard: 518 weighed (2F8C648D2CA1), picks [Movement (9,2); Flamethrower (10,2)], 2 draws\n" +
            "Medium: 518 weighed (2F8C648D2CA1), picks [Movement (9,2); Flamethrower (11,2)], 2 draws\n" +
            "Hard: 154 weighed (9E1BD6D09932), picks [Movement (4,3); Attack (4,2)], 2 draws\n" +
            "Medium: 154 weighed (9E1BD6D09932), picks [Movement (4,3); Flamethrower (4,2)], 2 draws",
        [RobotChemistSupport] =
            "Hard: 172 weighed (D8A7FCD8C3E6), picks [Movement (9,2); Attack (10,2)], 2 draws\n" +
            "Medium: 172 weighed (D8A7FCD8C3E6), picks [Movement (8,2); HealTeammatesInOil (8,2)], 2 draws\n" +
            "Hard: 66 weighed (F65F97444E9B), picks [Movement (4,3); Attack (4,2)], 2 draws\n" +
            "Medium: 66 weighed (F65F97444E9B), picks [Movement (4,1); Attack (4,2)], 2 draws",
        [RobotMedic] =
            "Hard: 89 weighed (17E7EB6F318E), picks [Movement (9,2); Attack (10,2)], 2 draws\n" +
            "Medium: 89 weighed (17E7EB6F318E), picks [Movement (9,2); SketchySyringe (10,2)], 2 draws\n" +
            "Hard: 53 weighed (852E672F9C1B), picks [Movement (4,3); Attack (4,2)], 2 draws\n" +
            "Medium: 53 weighed (852E672F9C1B), picks [Movement (4,1); Attack (4,2)], 2 draws",
        [RobotEngineer] =
            "Hard: 82 weighed (1579AF75B3CC), picks [Movement (10,3); Attack (10,2)], 2 draws\n" +
            "Medium: 82 weighed (1579AF75B3CC), picks [Movement (9,2); Attack (10,2)], 2 draws\n" +
            "Hard: 38 weighed (AF0F46ECE682), picks [Movement (4,3); Attack (4,2)], 2 draws\n" +
            "Medium: 38 weighed (AF0F46ECE682), picks [Movement (4,1); Attack (4,2)], 2 draws",
        [CritterGrump] =
            "Hard: 159 weighed (C87383D24517), picks [Movement (9,2); Attack (11,2)], 2 draws\n" +
            "Medium: 159 weighed (C87383D24517), picks [Movement (9,2); Attack (9,1)], 2 draws\n" +
            "Hard: 43 weighed (5D1EEB282EAE), picks [Movement (3,3); Attack (4,3)], 2 draws\n" +
            "Medium: 43 weighed (5D1EEB282EAE), picks [Movement (4,3); Attack (4,1)], 2 draws",
        [CritterGunslinger] =
            "Hard: 203 weighed (119A513AE72B), picks [Movement (9,2); Attack (10,2)], 2 draws\n" +
            "Medium: 203 weighed (119A513AE72B), picks [Movement (8,2); Attack (10,2)], 2 draws\n" +
            "Hard: 92 weighed (F1ED728E0E02), picks [Movement (3,3); Attack (4,2)], 2 draws\n" +
            "Medium: 92 weighed (F1ED728E0E02), picks [Movement (2,0); Attack (4,2)], 2 draws",
        [CritterBountyHunter] =
            "Hard: 226 weighed (7E6B820356BA), picks [Movement (9,2); Attack (10,2)], 2 draws\n" +
            "Medium: 226 weighed (7E6B820356BA), picks [Movement (8,2); Attack (10,2)], 2 draws\n" +
            "Hard: 90 weighed (3EB88955294F), picks [Movement (4,3); Attack (4,2)], 2 draws\n" +
            "Medium: 90 weighed (3EB88955294F), picks [Movement (4,1); Attack (4,2)], 2 draws",
        [CritterPsion] =
            "Hard: 192 weighed (B570491527E9), picks [Movement (9,2); Attack (10,2)], 2 draws\n" +
            "Medium: 192 weighed (B570491527E9), picks [Movement (8,2); Attack (10,2)], 2 draws\n" +
            "Hard: 121 weighed (8F8582999503), picks [Movement (5,2); Attack (4,2)], 2 draws\n" +
            "Medium: 121 weighed (8F8582999503), picks [Movement (4,3); Attack (4,2)], 2 draws",
        [CritterBlobber] =
            "Hard: 354 weighed (A93B50455741), picks [Movement (9,2); AcidBomb (11,2)], 2 draws\n" +
            "Medium: 354 weighed (A93B50455741), picks [Movement (6,3); AcidBomb (10,3)], 2 draws\n" +
            "Hard: 119 weighed (2E7BFE1B5273), picks [Movement (4,3); Attack (4,2)], 2 draws\n" +
            "Medium: 119 weighed (2E7BFE1B5273), picks [Movement (4,1); Attack (4,2)], 2 draws",
        [CritterChemistSupport] =
            "Hard: 263 weighed (EB99238D9FC3), picks [Movement (9,2); Attack (10,2)], 2 draws\n" +
            "Medium: 263 weighed (EB99238D9FC3), picks [Movement (6,2); AcidDash (11,2)], 2 draws\n" +
            "Hard: 81 weighed (0379219C6110), picks [Movement (4,3); Attack (4,2)], 2 draws\n" +
            "Medium: 81 weighed (0379219C6110), picks [Movement (4,1); Attack (4,2)], 2 draws",
        [CritterMedic] =
            "Hard: 90 weighed (633041DBAEB1), picks [Movement (10,3); Attack (10,2)], 2 draws\n" +
            "Medium: 90 weighed (633041DBAEB1), picks [Movement (9,2); Attack (10,2)], 2 draws\n" +
            "Hard: 46 weighed (F586CB18D1D9), picks [Movement (4,3); Attack (4,2)], 2 draws\n" +
            "Medium: 46 weighed (F586CB18D1D9), picks [Movement (4,1); Attack (4,2)], 2 draws",
        [CritterEngineer] =
            "Hard: 830 weighed (7245BAFEAEA5), picks [Movement (9,2); Attack (10,2)], 2 draws\n" +
            "Medium: 830 weighed (7245BAFEAEA5), picks [Movement (8,2); Attack (10,2)], 2 draws\n" +
            "Hard: 170 weighed (A6241FB7530A), picks [Movement (4,3); Attack (4,2)], 2 draws\n" +
            "Medium: 170 weighed (A6241FB7530A), picks [Movement (4,1); Attack (4,2)], 2 draws",
    };
}
