namespace Orvanta;

/// <summary>The music of the menu and of the match.</summary>
public static class Music
{
    public static SceneObject Build() => new("Music")
    {
        new AudioSource(Assets.Clip("Music/Theme")) { Loop = true, PlayOnEnable = true },
        new MusicMaker(),
    };
}
