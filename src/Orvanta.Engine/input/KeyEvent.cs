namespace Orvanta.Engine;

/// <summary>A key goes down or up. A held key goes down again and again, as a repeat.</summary>
public sealed record KeyEvent(Key Key, bool IsDown, KeyModifiers Modifiers = default, bool IsRepeat = false)
    : InputEvent;
