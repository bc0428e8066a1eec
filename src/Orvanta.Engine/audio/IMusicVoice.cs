namespace Orvanta.Engine;

/// <summary>A piece of music being played, which fades out over its fade when it is disposed of.</summary>
public interface IMusicVoice : IVoice
{
    /// <summary>How far the piece has played, in frames of its phrases, counting on past its repeats.</summary>
    double Position { get; }
}
