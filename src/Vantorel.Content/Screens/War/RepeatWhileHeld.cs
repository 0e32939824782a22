namespace Vantorel.Content.Screens;

/// <summary>Repeats a button's action while it is held down, as a key does.</summary>
sealed class RepeatWhileHeld(Button button, Action action) : Behaviour
{
    const float FirstDelay = 0.35f;
    const float Interval = 0.08f;

    float untilNext = FirstDelay;

    protected override void OnFrame()
    {
        untilNext = button.State == ControlState.Pressed ? untilNext - Time.Delta : FirstDelay;
        if (untilNext > 0)
            return;

        untilNext = Interval;
        action();
    }
}
