namespace Orvanta.Logic.VFX;

/// <summary>The sparks of a hit on a fighter. They freeze for a moment, to give the blow weight.</summary>
public sealed class FighterHitEffect : DirectedBurst
{
    private static ReusableTemplatesFighterHitEffect? _instance;

    public static ReusableTemplatesFighterHitEffect Instance =>
        _instance is { Exists: true } ? _instance : _instance = ReusableTemplatesFighterHitEffect.NewInstance();

    public void StartWithRotation(Fighter attacker, Fighter defender) => BurstAlong(defender.pos - attacker.pos);

    public void Pause() => Particles.Pause();

    public void Play() => Particles.Play();
}
