namespace Vantorel.Game.World;

/// <summary>The logging camp, which turns wood into planks.</summary>
public sealed class LoggingData
{
    public int level;
    public int maxLevel = 5;
    public int rate = 1;

    /// <summary>Seconds of real time.</summary>
    public float cycleTime = 2;

    /// <summary>Wood for one plank.</summary>
    public int proportion = 10;

    /// <summary>The wood now in the store.</summary>
    public int capacity;

    /// <summary>The last cycle paid.</summary>
    public DateTime lastSetResTime = DateTime.MinValue;
    public int exp;

    /// <summary>Planks a cycle.</summary>
    public int GetRate() => level + 1;

    public int GetMaxCapacity() => Pacing.Current.LoggingStore + Pacing.Current.LoggingStorePerLevel * level;

    public int GetMaxExp() => Pacing.Current.LoggingExp + Pacing.Current.LoggingExpPerLevel * level;

    /// <summary>Whole cycles since the last one paid. Counted from the earliest date, they stop at the largest integer.</summary>
    public int GetMissedCycles() => int.CreateSaturating(WallClock.Since(ref lastSetResTime).TotalSeconds / cycleTime);

    /// <summary>
    /// Of so many cycles, those that found a plank's worth of wood in the store, as the running camp would have sawn
    /// them one after the other. Cycles after the store ran dry had nothing to saw.
    /// </summary>
    public int GetWorkedCycles(int cycleCount)
    {
        if (capacity < proportion)
            return 0;

        var perCycle = GetRate() * proportion;
        var lastCycle = capacity % perCycle >= proportion ? 1 : 0;
        return Math.Min(cycleCount, capacity / perCycle + lastCycle);
    }

    /// <summary>Takes wood into the store. An empty camp starts counting its cycles only now.</summary>
    public void Load(int wood)
    {
        if (capacity < proportion)
            lastSetResTime = WallClock.Now;
        capacity += wood;
    }

    /// <summary>Gains one level at most; the rest stays as experience.</summary>
    public void AddExp(int addValue)
    {
        (level, exp) = BuildingExperience.Add(addValue, level, exp, maxLevel, GetMaxExp());
        if (Log.IsDebugEnabled)
            Log.Debug($"Logging Add Exp: {addValue}");
    }
}
