namespace Vantorel.Engine.Mathematics;

/// <summary>Arithmetic on single numbers. Angles are in degrees throughout the engine.</summary>
public static class Scalar
{
    public const float RadiansPerDegree = MathF.PI / 180;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The value the share <paramref name="t"/> of the way along; never past either end.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>How far along the range the value lies, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Like <see cref="InverseLerp"/>, but starting and ending at rest.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>The share of the remaining way that a follower covers in a frame, alike at every frame rate.</summary>
    public static float Approach(float ratePerSecond, float seconds) => 1 - MathF.Exp(-ratePerSecond * seconds);

    /// <summary>The same angle within (−180, 180].</summary>
    public static float WrapDegrees(float degrees) => degrees - 360 * MathF.Ceiling((degrees - 180) / 360);

    public static float Sin(float degrees) => MathF.Sin(degrees * RadiansPerDegree);

    public static float Cos(float degrees) => MathF.Cos(degrees * RadiansPerDegree);
}
