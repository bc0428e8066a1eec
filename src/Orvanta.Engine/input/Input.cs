using System.Numerics;
using System.Runtime.InteropServices;

namespace Orvanta.Engine;

/// <summary>What the player is doing in this frame, before widgets and gestures make sense of it.</summary>
public static class Input
{
    private static readonly List<InputEvent> Queued = [];
    private static readonly List<InputEvent> Current = [];
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Pressed = [];
    private static readonly Dictionary<string, Func<float>> Axes = [];

    /// <summary>The events of this frame, in the order they happened.</summary>
    public static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(Current);

    /// <summary>The screen pixel where the mouse or a finger was seen last.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>The notches that the wheel turned in this frame, unless a widget has used them.</summary>
    public static float Wheel { get; private set; }

    public static bool HasFocus { get; private set; } = true;

    /// <summary>On while a text field has the keyboard: text arrives, and the key axes rest.</summary>
    public static bool IsTyping
    {
        get => Host.Current.Window.TextInput;
        set => Host.Current.Window.TextInput = value;
    }

    internal static bool FocusChanged { get; private set; }

    /// <summary>Also true for a key that went down and up again within this frame.</summary>
    public static bool IsDown(Key key) => Held.Contains(key) || Pressed.Contains(key);

    /// <summary>Whether a key went down in this frame.</summary>
    public static bool WasPressed(Key key) => Pressed.Contains(key);

    /// <summary>Keeps this frame's turn of the wheel from whoever asks later.</summary>
    public static void ConsumeWheel() => Wheel = 0;

    /// <summary>Names an axis that is 1 while a positive key is down and -1 while a negative one is.</summary>
    public static void BindAxis(string name, Key[] positive, Key[]? negative = null) =>
        Axes[name] = () => IsTyping ? 0 : AnyDown(positive) - AnyDown(negative);

    /// <summary>Names an axis that reports the wheel.</summary>
    public static void BindWheelAxis(string name, float perNotch) => Axes[name] = () => Wheel * perNotch;

    /// <summary>The value of a named axis; 0 for one that nothing is bound to.</summary>
    public static float Axis(string name) => Axes.TryGetValue(name, out var read) ? read() : 0;

    internal static void Post(InputEvent inputEvent) => Queued.Add(inputEvent);

    internal static void BeginFrame()
    {
        Current.Clear();
        Current.AddRange(Queued);
        Queued.Clear();
        Pressed.Clear();
        Wheel = 0;

        var hadFocus = HasFocus;
        foreach (var inputEvent in Current)
            Apply(inputEvent);
        FocusChanged = HasFocus != hadFocus;
    }

    internal static void Reset()
    {
        Queued.Clear();
        Held.Clear();
        Axes.Clear();
        (PointerPosition, HasFocus) = (default, true);
        BeginFrame();
    }

    private static void Apply(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case PointerEvent pointer:
                PointerPosition = pointer.Position;
                break;
            case WheelEvent wheel:
                Wheel += wheel.Notches;
                break;
            case KeyEvent { IsDown: true, IsRepeat: false } press:
                Held.Add(press.Key);
                Pressed.Add(press.Key);
                break;
            case KeyEvent { IsDown: false } release:
                Held.Remove(release.Key);
                break;
            case FocusEvent focus:
                HasFocus = focus.HasFocus;
                // The release of a held key would go to another window.
                if (!HasFocus)
                    Held.Clear();
                break;
        }
    }

    private static int AnyDown(ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
        {
            if (IsDown(key))
                return 1;
        }
        return 0;
    }
}
