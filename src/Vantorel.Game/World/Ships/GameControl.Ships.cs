/*
 * Holds the configured payouts of the two ships and runs the countdowns on their main screen
 * buttons. Each start method adds a routine to its own list, and the matching stop method ends all
 * the routines in that list. Both countdowns go through ShowCountdown, which reads the ship's
 * record anew every second, fills the slider and text, and puts a badge on the button when the
 * wait runs out.
 */
namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    /// <summary>What the chronosphere pays.</summary>
    public ResourceGroup offlineRes = new();

    /// <summary>The recycle ship's offers, in their order.</summary>
    public List<ResourceGroup> recycleItems = [];

    /// <summary>Turns a uniform draw into a share of the recycle ship's largest reward.</summary>
    public Curve recycleRandomCurve = Curve.Linear;

    readonly List<Routine> spaceshipTimers = [];
    readonly List<Routine> recycleTimers = [];

    /// <summary>
    /// A start does not end an earlier one: a second call without a stop adds a second loop, which
    /// keeps its own count of badges given.
    /// </summary>
    public void StartSpaceshipTimer() => spaceshipTimers.Add(StartRoutine(SetSpaceshipTimerSlider()));

    public void StopSpaceshipTimer() => StopTimers(spaceshipTimers);

    public void StartRecycleTimer() => recycleTimers.Add(StartRoutine(SetRecycleTimerSlider()));

    public void StopRecycleTimer() => StopTimers(recycleTimers);

    static void StopTimers(List<Routine> timers)
    {
        timers.ForEach(timer => timer.Stop());
        timers.Clear();
    }

    /// <summary>
    /// ShowCountdown is no iterator, so the Ui fields are read here, when the timer starts; they
    /// must be assigned by then.
    /// </summary>
    IEnumerable<Wait> SetSpaceshipTimerSlider() =>
        ShowCountdown(
            () => GameDataManager.chronosphereData.GetWait(),
            Ui.spaceshipTimerButton,
            Ui.spaceshipTimerSlider,
            Ui.spaceshipTimerSliderText
        );

    IEnumerable<Wait> SetRecycleTimerSlider() =>
        ShowCountdown(
            () => GameDataManager.recycleData.GetPeriod(),
            Ui.recycleTimerButton,
            Ui.recycleTimerSlider,
            Ui.recycleTimerSliderText
        );

    // The button gets one badge each time that the wait runs out.
    IEnumerable<Wait> ShowCountdown(Func<Countdown> read, Button button, Slider slider, Label text)
    {
        // Lives as long as the loop, outside the tick. If IsOver reads true, true, false, true,
        // badges are added on the first and fourth ticks. A wait that is already over at the start
        // therefore gets one too.
        var wasOver = false;
        return Countdown.EverySecond(() =>
        {
            var wait = read();
            (slider.Value, text.Text) = (wait.Progress, wait.Text);
            if (wait.IsOver && !wasOver)
                AddRedPoint(button);
            wasOver = wait.IsOver;
        });
    }
}
