namespace Vantorel.Engine.Mathematics;

/// <summary>A smooth line through keys in rising order of time. It is level beyond its ends and never overshoots a key.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static readonly Curve Linear = new((0, 0), (1, 1));

    public static Curve Constant(float value) => new((0, value));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 0; i < keys.Length - 1; i++)
        {
            if (time < keys[i + 1].Time)
                return Interpolate(i, time);
        }
        return keys[^1].Value;
    }

    float Interpolate(int segment, float time)
    {
        var (from, to) = (keys[segment], keys[segment + 1]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = t * (1 - t) * span * ((1 - t) * Tangent(segment) - t * Tangent(segment + 1));
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + bend;
    }

    // The harmonic mean of the slopes on both sides is what keeps a segment between its two keys.
    float Tangent(int key)
    {
        var before = Slope(Math.Max(key - 1, 0));
        var after = Slope(Math.Min(key, keys.Length - 2));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    float Slope(int segment) =>
        (keys[segment + 1].Value - keys[segment].Value) / (keys[segment + 1].Time - keys[segment].Time);
}
