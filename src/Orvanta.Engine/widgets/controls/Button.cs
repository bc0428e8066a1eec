using System.Numerics;

namespace Orvanta.Engine;

/// <summary>Acts when it is pressed and let go again. It shows a text, an icon, both, or any children.</summary>
public class Button : Control
{
    private const float IconGap = 4;
    private const float DisabledIconAlpha = 0.35f;

    private static readonly TextStyle DisabledText = Skin.Strong with { Color = Skin.Faint };

    /// <summary>A button that shows the children it is given.</summary>
    public Button(Action? onClick = null, ButtonStyle? style = null)
    {
        Style = style ?? Skin.Button;
        (Padding, MinSize, Clicked) = (Style.Padding, Style.MinSize, onClick);
    }

    public Button(string text, Action? onClick = null, ButtonStyle? style = null, Sprite? icon = null)
        : this(onClick, style)
    {
        Name = text;
        Add(new Row(IconGap) { Icon, Label });
        (Text, Icon.Sprite, Icon.Active) = (text, icon, icon is not null);
    }

    public event Action? Clicked;

    public ButtonStyle Style { get; set; }

    /// <summary>Marks the chosen tab or card, if the style has a picture for that.</summary>
    public bool IsChosen { get; set; }

    public Label Label { get; } = new(align: Align.Center);

    /// <summary>An icon is a unit higher than a line of text, and must not push the text off its line.</summary>
    public Image Icon { get; } = new() { Margin = new Edges(0, -1, 0, 0) };

    public string Text
    {
        get => Label.Text;
        set => (Label.Text, Label.Active) = (value, value.Length > 0);
    }

    /// <summary>Acts as if clicked, unless the button is hidden or not interactable.</summary>
    public void Click()
    {
        if (Interactable && IsActiveInScene)
            Clicked?.Invoke();
    }

    protected internal override void OnClick() => Click();

    protected override Vector2 MeasureContent(Vector2 room)
    {
        Label.Style = Interactable ? Style.Text : DisabledText;
        Icon.Alpha = Interactable ? 1 : DisabledIconAlpha;
        return base.MeasureContent(room);
    }

    protected override void PlaceContent(Rect inside) =>
        base.PlaceContent(Look == Look.Pressed ? inside with { Y = inside.Y + 1 } : inside);

    /// <summary>A sprite that has been set shows in place of the style's four looks.</summary>
    protected override void Draw(Painter painter, Color tint)
    {
        var looks = Assets.Sheet((IsChosen ? Style.ChosenPicture : null) ?? Style.Picture).Frames;
        NineSlice.Draw(painter, Sprite ?? looks[(int)Look % looks.Length], Area, tint);
    }
}
