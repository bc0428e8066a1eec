namespace Orvanta.Engine;

/// <summary>A number that each particle draws anew: written as one value, or as a pair (least, most).</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);
    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Min == Max ? Min : Chance.Between(Min, Max);
}
