namespace Orvanta.Engine;

/// <summary>One clip being played by an <see cref="IAudioDevice"/>.</summary>
public interface IVoice : IDisposable
{
    /// <summary>Called every frame, which also lets a looping voice queue its next round.</summary>
    void Update(float volume, float pitch);
}
