/*
 * Blends four pseudo-random gradients, one for each corner of the unit cell around the point, so
 * that the same point gives the same value.
 */
namespace Vantorel.Engine.Mathematics;

public static class Noise
{
    /// <summary>Smooth gradient noise from 0 to 1, with about one feature a unit.</summary>
    public static float Perlin(float x, float y)
    {
        var (cellX, cellY) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (x - cellX, y - cellY);
        var near = Scalar.Lerp(Corner(cellX, cellY, u, v), Corner(cellX + 1, cellY, u - 1, v), Fade(u));
        var far = Scalar.Lerp(Corner(cellX, cellY + 1, u, v - 1), Corner(cellX + 1, cellY + 1, u - 1, v - 1), Fade(u));
        // The blend of unit gradients reaches at most √0.5, about 0.707, in the middle of a cell;
        // divided by √2 that is 0.5 either way.
        return Scalar.Clamp01(0.5f + Scalar.Lerp(near, far, Fade(v)) / MathF.Sqrt(2));
    }

    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    static float Corner(int x, int y, float dx, float dy)
    {
        var hash = (uint)x * 0x8DA6B343 ^ (uint)y * 0xD8163841;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        var (sin, cos) = MathF.SinCos((hash >> 8) * (MathF.Tau / (1 << 24)));
        return cos * dx + sin * dy;
    }
}
