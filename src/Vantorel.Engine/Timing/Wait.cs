namespace Vantorel.Engine.Timing;

/// <summary>What a routine yields. Every wait lasts at least until the next frame, and counts from when it is made.</summary>
public readonly struct Wait
{
    // Sixty sixtieths of a second must count as a second.
    const double Rounding = 1e-6;

    readonly double gameTime;
    readonly double realTime;
    readonly Func<bool>? condition;

    Wait(double gameTime, double realTime, Func<bool>? condition) =>
        (this.gameTime, this.realTime, this.condition) = (gameTime, realTime, condition);

    /// <summary>The next frame, paused or not.</summary>
    public static Wait Frame => default;

    /// <summary>
    /// Whether its time has come. A rule that asks now and then whether enough time has passed since something, a
    /// cooldown, keeps the wait that it made then and asks it.
    /// </summary>
    public bool IsOver =>
        Time.ExactNow >= gameTime && Time.ExactRealNow >= realTime && (condition is null || condition());

    /// <summary>The seconds until it is over on its clock. A wait on a condition has none.</summary>
    public float SecondsLeft => (float)Math.Max(0, Math.Max(gameTime - Time.ExactNow, realTime - Time.ExactRealNow));

    /// <summary>Game time: a pause lengthens it.</summary>
    public static Wait Seconds(float seconds) => new(Time.ExactNow + seconds - Rounding, 0, null);

    /// <summary>Game time counted from the boot: over once the game has run that long.</summary>
    public static Wait FromBoot(float seconds) => new(seconds - Rounding, 0, null);

    public static Wait RealSeconds(float seconds) => new(0, Time.ExactRealNow + seconds - Rounding, null);

    /// <summary>The first frame, paused or not, in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(0, 0, condition);

    /// <summary>The first frame, paused or not, in which background work has ended, well or badly.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
