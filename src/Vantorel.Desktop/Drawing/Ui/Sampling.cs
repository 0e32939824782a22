namespace Vantorel.Desktop.Drawing;

/// <summary>How a patch of the interface takes its colours from the atlas.</summary>
public enum Sampling
{
    /// <summary>Its tint alone, which is far cheaper in software.</summary>
    Plain,

    /// <summary>
    /// Each pixel falls on the middle of a texel, so the nearest texel is the very colour that blending would give, and
    /// much cheaper to find in software.
    /// </summary>
    Exact,

    /// <summary>Blended between texels, for a patch that is scaled, turned, drawn finely or moved by part of a pixel.</summary>
    Smooth,
}

public static class TexelGrid
{
    /// <summary>
    /// How a patch between two corners, which show two texels, is best sampled once it is put on the screen. It is exact
    /// when it stands still on whole pixels and each side shows its texels one to a pixel, upwards in the picture as on
    /// the screen across and downwards along, or stretches the middle of a single line of them.
    /// </summary>
    public static Sampling SamplingOf(
        in Matrix3x2 toScreen,
        Vector2 low,
        Vector2 high,
        Vector2 lowTexel,
        Vector2 highTexel
    )
    {
        var isAtRest =
            (toScreen.M11, toScreen.M12, toScreen.M21, toScreen.M22) == (1, 0, 0, 1)
            && IsWhole(toScreen.Translation.X)
            && IsWhole(toScreen.Translation.Y);
        return
            isAtRest
            && IsExact(low.X, high.X, lowTexel.X, highTexel.X, texelsRun: 1)
            && IsExact(low.Y, high.Y, lowTexel.Y, highTexel.Y, texelsRun: -1)
            ? Sampling.Exact
            : Sampling.Smooth;
    }

    static bool IsExact(float low, float high, float lowTexel, float highTexel, float texelsRun) =>
        highTexel == lowTexel
            ? IsWhole(lowTexel - 0.5f)
            : highTexel - lowTexel == texelsRun * (high - low) && IsWhole(lowTexel - texelsRun * low);

    static bool IsWhole(float value) => value == MathF.Round(value);
}
