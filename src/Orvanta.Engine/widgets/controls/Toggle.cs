/*
 * Builds a row of a box and a label, and keeps its state in the tick mark alone: on means that the
 * mark is active. A click flips that state and then reports it, while drawing only restyles the
 * box, mark and label.
 */
namespace Orvanta.Engine;

/// <summary>A box to tick, with a text beside it.</summary>
public class Toggle : Control
{
    private const float Gap = 5;

    private readonly SpriteSheet _looks = Skin.Looks("Toggle");
    private readonly Image _mark = new(Skin.Picture("ToggleMark"));
    private readonly Image _box;

    public Toggle(string text, bool isOn = false, Action<bool>? onChange = null)
    {
        (Name, IsOn, Changed, Padding) = (text, isOn, onChange, new Edges(0, 2));
        (_box, Label) = (new Image(_looks[0]) { _mark }, new Label(text));
        Add(new Row(Gap) { _box, Label }.Anchored(Engine.Anchor.Left));
    }

    public event Action<bool>? Changed;

    public Label Label { get; }

    public bool IsOn
    {
        get => _mark.Active;
        // Setting this from code does not raise Changed; only a click does.
        set => _mark.Active = value;
    }

    protected internal override void OnClick()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }

    protected override void Draw(Painter painter, Color tint)
    {
        _box.Sprite = _looks[(int)Look];
        _mark.Color = Label.Color = Interactable ? Color.White : Skin.Faint;
    }
}
