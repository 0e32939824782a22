namespace Vantorel.Game.Core;

/// <summary>Merges a burst of changes to one record into at most one save in five seconds of game time.</summary>
sealed class DelayedSave(Action save)
{
    const float QuietSeconds = 5;

    bool isWaiting;

    // The first quiet spell counts from the boot.
    Wait quiet = Wait.FromBoot(QuietSeconds);

    public void Request(Behaviour owner)
    {
        if (!isWaiting)
            owner.StartRoutine(SaveWhenQuiet());
    }

    /// <summary>Saves a pending change now. Its routine still saves once more when its time is up.</summary>
    public void Flush()
    {
        if (isWaiting)
            save();
    }

    IEnumerable<Wait> SaveWhenQuiet()
    {
        isWaiting = true;
        if (!quiet.IsOver)
            yield return quiet;
        save();
        (isWaiting, quiet) = (false, Wait.Seconds(QuietSeconds));
    }
}
