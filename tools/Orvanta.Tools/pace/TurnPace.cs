namespace Orvanta.Tools.Pace;

/// <summary>The on-screen seconds of one computer turn, by what they went to.</summary>
public sealed class TurnPace
{
    private readonly float[] _seconds = new float[Enum.GetValues<PaceKind>().Length];

    public float Seconds => _seconds.Sum();

    public float this[PaceKind kind] => _seconds[(int)kind];

    /// <summary>Counts one frame of the stepped clock.</summary>
    public void Add(PaceKind kind, float seconds) => _seconds[(int)kind] += seconds;
}
