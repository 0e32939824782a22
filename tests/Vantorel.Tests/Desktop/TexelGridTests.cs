/*
 * Checks which sampling TexelGrid.SamplingOf picks for a patch, given its transform to the screen,
 * its two corners and the texels at those corners. Each row of Patches starts from the same
 * resting stamp and disturbs one thing, such as the position, scale, angle or texel span, so a
 * failing row points at the condition that broke. The single theory feeds the rows through and
 * compares the answer with the expected one. Nothing is drawn, so no window or renderer is needed.
 */
using Vantorel.Desktop.Drawing;

namespace Vantorel.Tests.Desktop;

/// <summary>
/// A patch of the interface may take the nearest texel only where each pixel falls on the middle of one, since there
/// smooth sampling gives the very same colour; anywhere else it would show steps.
/// </summary>
public sealed class TexelGridTests
{
    /// <summary>
    /// The offsets are whole numbers, so corners on whole units stay on whole pixels and the middle
    /// of a pixel stays on the middle of a texel.
    /// </summary>
    static readonly Matrix3x2 atRest = Matrix3x2.CreateTranslation(40, 700);

    // A stamp of 30 by 20 texels whose top left texel begins at (100, 200), drawn upright from its bottom left corner.
    static readonly (Vector2 Low, Vector2 High, Vector2 LowTexel, Vector2 HighTexel) stamp = (
        new(0, 0),
        new(30, 20),
        new(100, 220),
        new(130, 200)
    );

    /// <summary>
    /// With atRest, the stretched line holds texel 105.5 across its whole width, the middle of a
    /// texel, while 105 is the border between two. Shifting the stamp by 0.5 puts the first pixel's
    /// middle on texel 100 instead of 100.5. The finer patch spreads 60 by 40 texels over 30 by 20
    /// pixels, two for each pixel in either direction.
    /// </summary>
    public static TheoryData<string, Matrix3x2, Vector2, Vector2, Vector2, Vector2, Sampling> Patches =>
        new()
        {
            { "at rest", atRest, stamp.Low, stamp.High, stamp.LowTexel, stamp.HighTexel, Sampling.Exact },
            {
                "the middle line of a box, stretched",
                atRest,
                new(5.5f, 0),
                new(80.5f, 20),
                new(105.5f, 220),
                new(105.5f, 200),
                Sampling.Exact
            },
            {
                "stretched from between two texels",
                atRest,
                new(5, 0),
                new(80, 20),
                new(105, 220),
                new(105, 200),
                Sampling.Smooth
            },
            {
                "half a pixel from its texels",
                atRest,
                new(0.5f, 0),
                new(30.5f, 20),
                stamp.LowTexel,
                stamp.HighTexel,
                Sampling.Smooth
            },
            {
                "moved by part of a pixel",
                Matrix3x2.CreateTranslation(40.25f, 700),
                stamp.Low,
                stamp.High,
                stamp.LowTexel,
                stamp.HighTexel,
                Sampling.Smooth
            },
            {
                "growing",
                Matrix3x2.CreateScale(1.1f) * atRest,
                stamp.Low,
                stamp.High,
                stamp.LowTexel,
                stamp.HighTexel,
                Sampling.Smooth
            },
            {
                "turning",
                Matrix3x2.CreateRotation(0.1f) * atRest,
                stamp.Low,
                stamp.High,
                stamp.LowTexel,
                stamp.HighTexel,
                Sampling.Smooth
            },
            { "drawn twice as finely", atRest, stamp.Low, stamp.High, stamp.LowTexel, new(160, 180), Sampling.Smooth },
            { "upside down", atRest, stamp.Low, stamp.High, new(100, 200), new(130, 220), Sampling.Smooth },
        };

    /// <summary>
    /// The row's name serves only as the failure message, because a bare true or false would not
    /// say which patch went wrong.
    /// </summary>
    [Theory]
    [MemberData(nameof(Patches))]
    public void A_patch_is_sampled_exactly_only_where_its_pixels_fall_on_the_middles_of_texels(
        string patch,
        Matrix3x2 toScreen,
        Vector2 low,
        Vector2 high,
        Vector2 lowTexel,
        Vector2 highTexel,
        Sampling expected
    ) => Assert.True(expected == TexelGrid.SamplingOf(toScreen, low, high, lowTexel, highTexel), patch);
}
