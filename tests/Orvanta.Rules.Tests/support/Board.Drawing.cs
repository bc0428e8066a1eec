namespace Orvanta.Rules.Tests;

// The way back from a match to a picture.
public sealed partial class Board
{
    /// <summary>The health of some fighters, such as "5 3 0" for "AXY".</summary>
    public string Health(string letters) => string.Join(' ', letters.Select(letter => this[letter].CurrHealth));

    /// <summary>
    /// The board as it stands now, or as it stands in a copy, with rows parted by "/". A live fighter hides what it
    /// stands on, and one that was not drawn at the start is "+". Spawn squares are plain floor.
    /// </summary>
    public string Draw(Game? copy = null) => string.Join('/', _rows.Select((row, i) =>
        string.Concat(row.Select((_, x) => Letter(copy ?? Game, new Coords(x, _rows.Length - 1 - i))))));

    private char Letter(Game game, Coords square)
    {
        if (game.Players.SelectMany(side => side.LiveFighters).FirstOrDefault(f => f.coords == square) is { } fighter)
            return _fighters.FirstOrDefault(drawn => drawn.Value == fighter, new('+', fighter)).Key;
        if (game.Players.Find(side => side.nexus?.CenterCoords == square) is { } owner)
            return "NM"[owner.Idx];
        if (game.map.nexiCoords.Contains(square))
            return 'n';
        if (game.TryGetHazard(square, out var hazard))
            return HazardLetters[(int)hazard.type];

        return game.map.GetTerrainType(square) switch
        {
            TerrainType.Wall => '#',
            TerrainType.Pit => '_',
            TerrainType.Cover => game.map.IsCoverDamaged(square) ? 'd' : 'c',
            _ => game.map._teleportersByCoords.TryGetValue(square, out var pad) ? (char)('0' + pad.channel) : '.',
        };
    }
}
