namespace Vantorel.Game.World;

/// <summary>An island's warehouse, which fills while the player is elsewhere.</summary>
public sealed class OfflineResData
{
    public string? title;
    public int level;
    public int maxLevel = 5;

    /// <summary>The hours stored.</summary>
    public float offlineHour;

    /// <summary>The start of the time away that is not counted yet.</summary>
    public DateTime lastOfflineTime = WallClock.Now;
    public List<ResourcesType> resourcesTypes = [];

    /// <summary>The yield of one hour, by the index of <see cref="resourcesTypes"/>.</summary>
    public List<float> countPearHours = [];

    public float GetMaxOfflineHour() =>
        Pacing.Current.WarehouseHours + Pacing.Current.WarehouseHoursPerLevel * Math.Min(level, maxLevel);

    /// <summary>The hours away up to now, as far as they can be stored; none when the clock was set back.</summary>
    public float GetOfflineHour() =>
        MathF.Min((float)WallClock.Since(ref lastOfflineTime).TotalHours, GetMaxOfflineHour());

    public List<GameResourceItem> GetItems(float offlineHour) =>
        [
            .. resourcesTypes.Zip(
                countPearHours,
                (type, perHour) => new GameResourceItem(type, (int)(perHour * offlineHour))
            ),
        ];

    public void Restart() => (offlineHour, lastOfflineTime) = (0, WallClock.Now);

    /// <summary>A record for the save that shares nothing with this one, which belongs to an island's template.</summary>
    public OfflineResData Copy()
    {
        var copy = (OfflineResData)MemberwiseClone();
        (copy.resourcesTypes, copy.countPearHours) = ([.. resourcesTypes], [.. countPearHours]);
        return copy;
    }
}
