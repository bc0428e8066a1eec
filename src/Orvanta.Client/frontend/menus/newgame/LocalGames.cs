namespace Orvanta.Logic.UI.Mobile;

/// <summary>Starts matches on this device.</summary>
public static class LocalGames
{
    public const int UsualFighters = 4;

    /// <summary>Makes a match, saves it and opens it, unless its map cannot be read.</summary>
    public static void Start(PassNPlaySettings settings, Func<MapPrototype> map)
    {
        if (ErrorNotice.UnlessMapIsDamaged(map) is not { } prototype)
            return;

        var seed = unchecked((int)DateTimeOffset.UtcNow.ToUnixTimeMilliseconds());
        var game = Game.CreateFromPassNPlaySettings(settings, prototype, seed);
        game.GameId = UOperationsContext.GenerateId();
        UOperationsContext.Instance.SaveGame(game);
        GameManager.LoadGameTurn(new GameTurn { preTurnState = game });
    }
}
