namespace Orvanta;

/// <summary>The music of the menu and of the match, each a piece of its own.</summary>
public static class Music
{
    public const string Menu = "Music/Menu", Match = "Music/Match";

    public static SceneObject Build(string piece) => new("Music")
    {
        new MusicSource(piece),
        new MusicMaker(),
    };
}
