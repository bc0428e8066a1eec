using System.Globalization;

namespace Orvanta.Games;

/// <summary>
/// All that two runs of the same choices must agree on, a fact to a line. It leaves out what may differ between the
/// screen, a copy and the server: seeds, tile codes, who plays which side, and the order of the hazards.
/// </summary>
public sealed record MatchDigest
{
    // By TerrainType: pit, floor, wall, cover.
    private const string TerrainSigns = "_.#c";
    private const char DamagedCoverSign = 'd';

    private readonly string _text;

    public MatchDigest(Game game) => _text = string.Join('\n',
    [
        $"winner: {game.winner?.teamColor.ToString() ?? (game.gameEnded ? "the absent side" : "none")}",
        .. game.Players.Where(side => side.nexus is not null).Select(DescribeNexus),
        .. game.Players.SelectMany(side => side.LiveFighters).Select(Describe),
        .. game.Hazards.OrderBy(entry => (entry.Key.x, entry.Key.y)).Select(entry => Describe(entry.Key, entry.Value)),
        .. Enumerable.Range(0, game.map.bounds.Rows).Select(row => DrawRow(game.map, game.map.bounds.height - row)),
    ]);

    /// <summary>The lines that only this digest has, marked "-", then those of the other, marked "+".</summary>
    /// <returns>The empty text if the two agree.</returns>
    public string DifferenceTo(MatchDigest other)
    {
        var (ours, theirs) = (_text.Split('\n'), other._text.Split('\n'));
        return string.Join('\n',
            [.. ours.Except(theirs).Select(line => "- " + line), .. theirs.Except(ours).Select(line => "+ " + line)]);
    }

    public override string ToString() => _text;

    private static string DescribeNexus(Player side) => $"{side.teamColor} nexus: health {side.nexus?.CurrHealth}";

    private static string Describe(Fighter fighter)
    {
        (string Name, bool Holds)[] conditions =
        [
            .. Enum.GetValues<StatusEffect>().Select(effect => ($"{effect}", fighter.StatusEffects.Contains(effect))),
            ("Asleep", fighter.Asleep),
            ("ReadyAttack", fighter.ReadyAttack),
            ("ReflectProjectiles", fighter.ReflectProjectiles),
        ];
        return string.Join(", ",
        [
            $"{fighter.id}: on {fighter.coords}, health {fighter.CurrHealth}, shield {fighter.CurrShield}",
            .. conditions.Where(condition => condition.Holds).Select(condition => condition.Name),
            .. fighter.Abilities.Where(ability => ability.OnCooldown)
                .Select(ability => $"{ability.type} cools for {ability.CooldownTurnsRemaining}"),
        ]);
    }

    // The side decides when a hazard expires.
    private static string Describe(Coords square, Hazard hazard) =>
        $"{hazard.type} on {square}, placed by {hazard.placer.Owner.teamColor}";

    private static string DrawRow(GameMap map, int y)
    {
        var signs = Enumerable.Range(-map.bounds.width, map.bounds.Columns)
            .Select(x => new Coords(x, y))
            .Select(square => map.damagedCover.Contains(square)
                ? DamagedCoverSign
                : TerrainSigns[(int)map.TerrainAt(square).terrainType]);
        return string.Create(CultureInfo.InvariantCulture, $"row {y,3}: {string.Concat(signs)}");
    }
}
