namespace Vantorel.Game.Characters;

/// <summary>The arc of everything that is shot from a bow or thrown.</summary>
public static class MathParabola
{
    public static float xpos;
    public static float zpos;

    /// <summary>
    /// Peaks <paramref name="height"/> above the straight line, and falls on past the end for a <paramref name="t"/>
    /// above 1. For 0 or less, x and z are those of the last result.
    /// </summary>
    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t)
    {
        if (t > 0)
            (xpos, zpos) = (start.X + (end.X - start.X) * t, start.Z + (end.Z - start.Z) * t);
        return new(xpos, Scalar.Lerp(start.Y, end.Y, t) + 4 * height * t * (1 - t), zpos);
    }

    internal static void Reset() => xpos = zpos = 0;
}
