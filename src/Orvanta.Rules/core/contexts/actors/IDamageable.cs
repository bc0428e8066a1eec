namespace Orvanta.Characters;

/// <summary>Something that can be hit: a fighter or a nexus.</summary>
public interface IDamageable
{
    Player GetOwner();

    /// <summary>Deals damage that is credited to <paramref name="origin"/>.</summary>
    IEnumerator DealDamage(int damage, Fighter? origin);

    /// <summary>What is left to destroy: health, and any shield.</summary>
    int GetEffectiveHP();
}
