using Orvanta.Abstract.VirtualActors.InMemory;

namespace Orvanta.Players;

/// <summary>A side's base: three squares by three, losing one point to an action however hard it is hit.</summary>
public sealed class Nexus : IDamageable
{
    public const int NexusHealth = 10;
    private const float SecondsAfterExplosion = 1.5f;

    public INexusVirtualActor? virtualActor;
    public Action? OnHealthChange;
    public bool alreadyDamagedDuringThisAction;

    /// <summary>An empty nexus, to be filled from text.</summary>
    public Nexus()
    {
    }

    /// <summary>A nexus at full health, standing where its view stands if it has one.</summary>
    public Nexus(INexusVirtualActor? virtualActor)
    {
        MaxHealth = CurrHealth = NexusHealth;
        this.virtualActor = virtualActor;
        if (virtualActor is null || virtualActor.IsDestroyed())
            return;

        SetCenterCoords(virtualActor.GetCenterCoords());
        virtualActor.Init(this);
    }

    public Coords CenterCoords { get; set; }

    /// <summary>The nine squares it covers, the centre first.</summary>
    public List<Coords> AllCoords { get; set; } = [];

    public int MaxHealth { get; set; }

    public int CurrHealth { get; set; }

    public Player owner { get; set; } = null!;

    private Game game => owner.game;

    public Player GetOwner() => owner;

    public int GetEffectiveHP() => CurrHealth;

    public List<Coords> GetTargetableGridCoords() => AllCoords;

    public void SetCenterCoords(Coords center)
    {
        CenterCoords = center;
        AllCoords = [center, .. Coords.AllDirections.Select(direction => center + direction)];
    }

    /// <summary>A copy that shows nothing and tells nobody. The caller gives it its owner.</summary>
    /// <param name="spare">A nexus that nothing reads any more, to be filled instead of a new one being made.</param>
    public Nexus Clone(Nexus? spare = null)
    {
        var copy = spare;
        // A headless view holds nothing but its square, so the spare's serves again where that is the same.
        var view = spare?.virtualActor as InMemoryNexusVirtualActor;
        if (FieldCopier.Fits(this, copy))
            FieldCopier.CopyFields(this, copy);
        else
            copy = (Nexus)MemberwiseClone();
        copy.virtualActor =
            view?.GetCenterCoords() == CenterCoords ? view : new InMemoryNexusVirtualActor(CenterCoords);
        copy.OnHealthChange = null;
        return copy;
    }

    public IEnumerator DealDamage(int damage, Fighter? origin) =>
        DealDamage(damage, origin, damagedNexusDirectly: true);

    /// <summary>Takes a hit: a direct one, or the price of losing a fighter.</summary>
    public IEnumerator DealDamage(int damage, Fighter? origin, bool damagedNexusDirectly)
    {
        if (damage == 0 || alreadyDamagedDuringThisAction)
            yield break;

        damage = Math.Min(damage, 1);
        alreadyDamagedDuringThisAction = true;
        if (game.contextProvider.IsPreviewing())
            game.contextProvider.RegisterPreview(new DamagePreview(game, damage, this));

        CurrHealth = Math.Clamp(CurrHealth - damage, 0, MaxHealth);
        OnHealthChange?.Invoke();
        virtualActor?.PlayDamagedEffect();
        game.soundCtx.PlayOneShot(Sound.NexusDamage);
        if (CurrHealth == 0)
        {
            game.NexusFell(owner);
            yield return game.runCtx.Run(EndGameRoutine());
        }

        if (damagedNexusDirectly && game.OnDamageNexusDirectlyCallback is { } hook)
        {
            game.OnDamageNexusDirectlyCallback = null;
            yield return hook(game);
        }
    }

    public IEnumerator EndGameRoutine()
    {
        yield return virtualActor?.PlayExplosion();
        yield return game.runCtx.WaitSeconds(SecondsAfterExplosion);
        if (!game.gameEnded)
            game.GameOver();
    }
}
