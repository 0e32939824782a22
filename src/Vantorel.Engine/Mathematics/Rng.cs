namespace Vantorel.Engine.Mathematics;

/// <summary>A seedable random stream that gives the same numbers on every machine.</summary>
public sealed class Rng(int seed)
{
    /// <summary>The stream of everything that needs none of its own. It is seeded when the game boots.</summary>
    public static Rng Shared { get; } = new(0);

    /// <summary>The whole state: putting an earlier value back repeats the draws made since.</summary>
    public ulong State { get; set; } = (ulong)seed;

    /// <summary>From 0 up to, but never, 1.</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    public void Seed(int value) => State = (ulong)value;

    /// <summary>From <paramref name="min"/> up to, but never, <paramref name="max"/>; min when the range is empty.</summary>
    public int Range(int min, int max) => min + (int)(Next() % (ulong)Math.Max(1, (long)max - min));

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>From −<paramref name="reach"/> to <paramref name="reach"/>.</summary>
    public float Spread(float reach) => Range(-reach, reach);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 OnUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value() * MathF.Tau);
        return new(cos, sin);
    }

    public Vector2 InsideUnitCircle() => OnUnitCircle() * MathF.Sqrt(Value());

    public Vector3 OnUnitSphere()
    {
        var height = Spread(1);
        return (OnUnitCircle() * MathF.Sqrt(1 - height * height)).OnGround(height);
    }

    public Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value());

    // SplitMix64.
    ulong Next()
    {
        var mixed = State += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
