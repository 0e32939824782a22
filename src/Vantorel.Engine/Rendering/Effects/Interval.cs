namespace Vantorel.Engine.Rendering;

/// <summary>The range that a particle's value is drawn from, written as a pair or as one number.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(Rng rng) => rng.Range(Min, Max);
}
