/*
 * Takes the difference in the engine's frame count across each one-second wait and writes it to
 * whichever labels are set.
 */
namespace Vantorel.Game.Core;

/// <summary>Shows the number of frames of each second of real time.</summary>
public sealed class FPSText : Behaviour
{
    /// <summary>
    /// Shown during the first second, before there is anything to measure.
    /// </summary>
    const int FirstReading = 60;

    public Label? text;
    public Label? tmp;
    public string headText = "FPS: ";

    int frameCount;

    protected override void OnStart() => StartRoutine(Count());

    IEnumerable<Wait> Count()
    {
        for (var frames = FirstReading; ; frames = Time.FrameCount - frameCount)
        {
            text?.Text = headText + frames;
            tmp?.Text = headText + frames;
            frameCount = Time.FrameCount;
            yield return Wait.RealSeconds(1);
        }
    }
}
