namespace Vantorel.Game.Core;

/// <summary>Merges a burst of changes to one record into at most one save in five seconds of game time.</summary>
sealed class DelayedSave(Action save, float pollSeconds)
{
    const float QuietSeconds = 5;

    bool isWaiting;
    float lastSaveTime;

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
        while (Time.Now - lastSaveTime <= QuietSeconds)
            yield return Wait.Seconds(pollSeconds);
        save();
        (isWaiting, lastSaveTime) = (false, Time.Now);
    }
}
