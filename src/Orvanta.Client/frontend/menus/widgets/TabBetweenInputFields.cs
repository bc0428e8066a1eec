namespace Orvanta.Logic.Networking;

/// <summary>Lets Tab go to the next text field, and Return press the form's button.</summary>
public sealed class TabBetweenInputFields : Component
{
    public required Button submitButton { get; init; }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Tab))
            TextField.FocusNext();
        if (Input.WasPressed(Key.Return))
            submitButton.Click();
    }
}
