using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// Makes taps, long presses and pinches of the presses that hit no widget. A press that is held or dragged is a long
/// press from then on. All is in screen pixels, with y running downward.
/// </summary>
public sealed class Gestures : Component
{
    public const float LongPressSeconds = 0.4f;

    /// <summary>The pixels that a tap may wander on a screen of the usual density.</summary>
    public const float TapSlack = 8;

    private static readonly List<Gestures> Listening = [];

    private readonly List<(long Id, Vector2 At)> _fingers = [];
    private State _state;
    private Vector2 _start;
    private Vector2 _reported;
    private float _startTime;

    public event Action<Vector2>? Tapped;

    /// <summary>The movement since the last report.</summary>
    public event Action<Vector2>? LongPressMoved;

    /// <summary>Where the press ended, and its whole movement from where it began.</summary>
    public event Action<Vector2, Vector2>? LongPressEnded;

    /// <summary>The factor by which two fingers have spread since the last report.</summary>
    public event Action<float>? Pinched;

    private enum State
    {
        Tap,
        LongPress,
        Pinch,
    }

    private float Spread => _fingers is [var a, var b, ..] ? Vector2.Distance(a.At, b.At) : 0;

    protected override void OnEnable() => Listening.Add(this);

    protected override void OnDisable()
    {
        Listening.Remove(this);
        _fingers.Clear();
    }

    internal static void Feed(PointerEvent pointer)
    {
        for (var i = Listening.Count - 1; i >= 0; i = Math.Min(i, Listening.Count) - 1)
            Listening[i].Take(pointer);
    }

    internal static void CancelAll() => Listening.ForEach(static gestures => gestures._fingers.Clear());

    private void Take(PointerEvent pointer)
    {
        var index = _fingers.FindIndex(finger => finger.Id == pointer.Id);
        if (pointer.Action == PointerAction.Down)
        {
            if (index >= 0)
                _fingers.RemoveAt(index);
            _state = _fingers.Count == 0 ? State.Tap : State.Pinch;
            (_start, _reported, _startTime) = (pointer.Position, pointer.Position, Time.RealNow);
            _fingers.Add((pointer.Id, pointer.Position));
        }
        else if (index >= 0)
            Follow(index, pointer);
    }

    private void Follow(int index, PointerEvent pointer)
    {
        var (spread, at) = (Spread, pointer.Position);
        _fingers[index] = (pointer.Id, at);
        if (pointer.Action != PointerAction.Move)
            _fingers.RemoveAt(index);
        var wandered = Vector2.Distance(at, _start) > TapSlack * Screen.Density;
        if (_state == State.Tap && (wandered || Time.RealNow - _startTime >= LongPressSeconds))
            _state = State.LongPress;

        var movement = at - _reported;
        switch (_state, pointer.Action)
        {
            case (State.Tap, PointerAction.Up):
                Tapped?.Invoke(at);
                break;
            case (State.LongPress, PointerAction.Move or PointerAction.Up):
                _reported = at;
                if (movement != Vector2.Zero)
                    LongPressMoved?.Invoke(movement);
                if (pointer.Action == PointerAction.Up)
                    LongPressEnded?.Invoke(at, at - _start);
                break;
            case (State.Pinch, PointerAction.Move) when spread > 0 && Spread > 0:
                Pinched?.Invoke(Spread / spread);
                break;
        }
    }
}
