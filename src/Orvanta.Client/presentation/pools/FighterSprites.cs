namespace Orvanta.Logic.TemplatePools;

/// <summary>
/// Cuts fighters from their faction's sheet: a row for each kind, holding two blue frames and then two red ones.
/// </summary>
public static class FighterSprites
{
    public const int SpriteSize = 24;
    public const float SpritePivot = 0.5f;

    private static readonly SimpleCache<Team, Texture> spriteSheets = new();
    private static readonly SimpleCache<SpriteKey, Sprite> sprites = new();

    public static Sprite Get(Team team, TeamColor teamColor, int offset, bool first = true) =>
        sprites.Get(new SpriteKey(team, teamColor, offset, first), Cut);

    public static Texture GetSpriteSheet(Team team) => spriteSheets.Get(team, static team =>
    {
        if (!Enum.IsDefined(team))
            throw new ArgumentOutOfRangeException(nameof(team));
        var sheet = Assets.Sheet($"FighterSprites/{team.ToString().ToLowerInvariant()}s").Texture;
        // A fighter's hit and death shade its pixels, which would otherwise be read from the file again in the match.
        sheet.KeepPixels();
        return sheet;
    });

    public static int RowsOf(Team team) => GetSpriteSheet(team).Height / SpriteSize;

    private static Sprite Cut(SpriteKey key)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(key.offset);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(key.offset, RowsOf(key.team));

        var column = (key.teamColor == TeamColor.Red ? 2 : 0) + (key.first ? 0 : 1);
        var sheet = GetSpriteSheet(key.team);
        return new Sprite(sheet, column * SpriteSize, key.offset * SpriteSize, SpriteSize, SpriteSize)
        {
            Pivot = new Vector2(SpritePivot),
        };
    }

    public readonly record struct SpriteKey(Team team, TeamColor teamColor, int offset, bool first);
}
