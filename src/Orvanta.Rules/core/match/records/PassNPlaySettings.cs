namespace Orvanta.Games;

/// <summary>What a match on one device is made from. Player one is blue and player two red.</summary>
public sealed class PassNPlaySettings
{
    public int PlayerOneNumFighters;
    public bool PlayerOneIsHuman;
    public int PlayerTwoNumFighters;
    public bool PlayerTwoIsHuman;

    /// <summary>The strength of the computer sides: 0 plays at random, 1 is medium and 2 hard.</summary>
    public int AIDifficulty;

    public MapLayout MapLayout;
    public MapBackground MapBackground;

    /// <summary>Whether the match is saved after each turn.</summary>
    public bool SaveGame;
}
