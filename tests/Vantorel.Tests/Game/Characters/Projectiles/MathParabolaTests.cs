/*
 * Pins down the arc that MathParabola.Parabola computes between two points, including its
 * behaviour past the end and at t = 0.
 */
namespace Vantorel.Tests.Game.Characters;

public sealed class MathParabolaTests : Stage
{
    static readonly Vector3 start = new(0, 2, 0);
    static readonly Vector3 end = new(8, 6, -4);

    /// <summary>
    /// The heights fit 4 * 3 * t * (1 - t) added to a line that stops rising at the end: at 1.5
    /// that is 6 - 9 = -3, while x and z run on.
    /// </summary>
    [Theory]
    [InlineData(1, 8, 6, -4)]
    [InlineData(0.5, 4, 7, -2)]
    [InlineData(1.5, 12, -3, -6)]
    public void The_arc_peaks_above_the_line_and_falls_on_past_the_end(float t, float x, float y, float z) =>
        Assert.Equal(new Vector3(x, y, z), MathParabola.Parabola(start, end, height: 3, t));

    [Fact]
    public void A_start_of_the_arc_keeps_the_ground_position_of_the_last_point()
    {
        // This call matters for what it leaves behind: the next one, at t = 0, returns its x and z
        // with the start's height.
        MathParabola.Parabola(start, end, height: 3, t: 0.25f);

        Assert.Equal(new Vector3(2, 2, -1), MathParabola.Parabola(start, end, height: 3, t: 0));
    }
}
