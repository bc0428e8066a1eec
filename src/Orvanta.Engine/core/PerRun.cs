namespace Orvanta.Engine;

/// <summary>
/// A static value that lasts for one run of the game. A player's process holds one run; a test process holds many,
/// one for each host, and each starts with a fresh value.
/// </summary>
public sealed class PerRun<T>(Func<T> make)
{
    private Host? _run;
    private T _value = default!;

    public T Value
    {
        get => _run == Host.Current ? _value : Value = make();
        set => (_run, _value) = (Host.Current, value);
    }
}
