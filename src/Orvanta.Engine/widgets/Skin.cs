namespace Orvanta.Engine;

/// <summary>How the controls look unless they are given a style. The game's theme builds on this.</summary>
public static class Skin
{
    public const string Folder = "UI/Theme/";

    public static readonly Color Ink = Color.FromHex("0d0b1a");
    public static readonly Color Text = Color.FromHex("f4f4e8");
    public static readonly Color Muted = Color.FromHex("8a9bb0");
    public static readonly Color Faint = Color.FromHex("606f8c");
    public static readonly Color Accent = Color.FromHex("f8a828");
    public static readonly Color Link = Color.FromHex("6cc8f8");

    public static readonly TextStyle Body = new(Font.Body, Font.Bold, Text);
    public static readonly TextStyle Strong = Body with { Font = Font.Bold };
    public static readonly ButtonStyle Button = new(Folder + "Button", Strong with { Shadow = Ink.WithAlpha(0.6f) });

    public static Sprite Picture(string name) => Assets.Sprite(Folder + name);

    /// <summary>A picture with a frame for each <see cref="Look"/>.</summary>
    public static SpriteSheet Looks(string name) => Assets.Sheet(Folder + name);
}
