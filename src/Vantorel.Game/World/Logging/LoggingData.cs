namespace Vantorel.Game.World;

/// <summary>The logging camp, which turns wood into planks.</summary>
public sealed class LoggingData
{
    const int BaseCapacity = 1000;
    const int CapacityPerLevel = 1000;
    const int BaseMaxExp = 10_000;
    const int MaxExpPerLevel = 20_000;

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

    public int GetMaxCapacity() => BaseCapacity + CapacityPerLevel * level;

    public int GetMaxExp() => BaseMaxExp + MaxExpPerLevel * level;

    /// <summary>Whole cycles since the last one paid. Counted from the earliest date, they stop at the largest integer.</summary>
    public int GetMissedCycles() =>
        Math.Max(0, int.CreateSaturating((WallClock.Now - lastSetResTime).TotalSeconds / cycleTime));

    /// <summary>Gains one level at most; the rest stays as experience.</summary>
    public void AddExp(int addValue)
    {
        (level, exp) = BuildingExperience.Add(addValue, level, exp, maxLevel, GetMaxExp());
        if (Log.IsDebugEnabled)
            Log.Debug($"Logging Add Exp: {addValue}");
    }
}
