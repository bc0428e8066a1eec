namespace Orvanta;

/// <summary>The colours, gaps, text styles and pictures from which every screen is made.</summary>
public static class Theme
{
    public const float HalfGap = 4;
    public const float Gap = 8;
    public const float DoubleGap = 16;
    public const float LargeButtonHeight = 28;

    // All of these are colours of art/palette.txt.
    public static readonly Color Ink = Skin.Ink;
    public static readonly Color Night = Color.FromHex("1b1830");
    public static readonly Color Steel = Color.FromHex("434a68");
    public static readonly Color Faint = Skin.Faint;
    public static readonly Color Muted = Skin.Muted;
    public static readonly Color Text = Skin.Text;
    public static readonly Color Accent = Skin.Accent;
    public static readonly Color Highlight = Color.FromHex("ffdc50");
    public static readonly Color Good = Color.FromHex("84cc3c");
    public static readonly Color Bad = Color.FromHex("f0583c");
    public static readonly Color Blue = Color.FromHex("6cc8f8");
    public static readonly Color Red = Bad;
    public static readonly Color Violet = Color.FromHex("cc70d0");

    /// <summary>Dims what lies behind a dialog.</summary>
    public static readonly Color Shade = Ink.WithAlpha(0.72f);

    // Three sizes: body, heading and title.
    public static readonly TextStyle Body = Skin.Body;
    public static readonly TextStyle Strong = Skin.Strong;
    public static readonly TextStyle Note = Body with { Color = Muted };
    public static readonly TextStyle Caption = Strong with { Color = Accent };
    public static readonly TextStyle Error = Body with { Color = Bad };
    public static readonly TextStyle Heading = new(Font.Heading, Font.Heading, Text) { Shadow = Ink };
    public static readonly TextStyle Title = Heading with { Scale = 2, Outline = Ink };

    /// <summary>For text that stands on the board or on a picture.</summary>
    public static readonly TextStyle Outlined = Strong with { Outline = Ink };

    public static readonly ButtonStyle Plain = Skin.Button;

    /// <summary>The one thing on a screen that a player most likely wants.</summary>
    public static readonly ButtonStyle Primary = new(Skin.Folder + "ButtonPrimary", Strong with { Color = Ink });

    public static readonly ButtonStyle Danger = Plain with { Picture = Skin.Folder + "ButtonDanger" };

    /// <summary>Nearly white, for a button that takes its colour from a tint.</summary>
    public static readonly ButtonStyle Tintable = Primary with { Picture = Skin.Folder + "ButtonWhite" };

    /// <summary>Shows a face only under the pointer.</summary>
    public static readonly ButtonStyle Bare = new(Skin.Folder + "ButtonBare", Body) { Padding = HalfGap };

    /// <summary>A list row, a card, or one of several options.</summary>
    public static readonly ButtonStyle Tile = new(Skin.Folder + "Tile", Body)
    {
        ChosenPicture = Skin.Folder + "TileChosen",
        Padding = HalfGap,
    };

    public static readonly ButtonStyle Tab = Plain with
    {
        Picture = Skin.Folder + "Tab",
        ChosenPicture = Skin.Folder + "TabChosen",
        MinSize = new Vector2(28),
    };

    // Frames that stretch, for Backed().
    public static Sprite PanelFrame => Skin.Picture("Panel");
    public static Sprite Plate => Skin.Picture("Plate");
    public static Sprite Card => Skin.Picture("Card");
    public static Sprite Well => Skin.Picture("Well");
    public static Sprite Outline => Skin.Picture("Outline");
    public static Sprite Portrait => Skin.Picture("Portrait");
    public static Sprite PortraitBlue => Skin.Picture("PortraitBlue");
    public static Sprite PortraitRed => Skin.Picture("PortraitRed");
}
