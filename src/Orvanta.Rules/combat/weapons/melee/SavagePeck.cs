namespace Orvanta.Weapons;

/// <summary>A beak as sharp as a blade.</summary>
public sealed class SavagePeck : Machete
{
    public SavagePeck(Fighter user) : base(user) => spriteIdx = 216;
}
