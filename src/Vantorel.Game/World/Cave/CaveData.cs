namespace Vantorel.Game.World;

/// <summary>The cave mine, which fills with ore by the wall clock.</summary>
public sealed class CaveData
{
    public int level;
    public int maxLevel = 5;
    public int exp;
    public bool isStoneDoorBreak;

    /// <summary>The time up to which ore has accrued.</summary>
    public DateTime lastGetResDateTime = WallClock.Now;

    /// <summary>When the treasure miner was last served.</summary>
    public DateTime lastTreasureTime = WallClock.Now;

    /// <summary>The ore that is waiting, one entry a kind.</summary>
    public List<GameResourceItem> caveRes = [];

    public int caveCapacityBase => Tuning.Read(t => t.caveCapacityBase);
    public int caveCapacityLevelAdd => Tuning.Read(t => t.caveCapacityLevelAdd);

    /// <summary>Ore a second.</summary>
    public float speed => Tuning.Read(t => t.caveSpeed);

    /// <summary>Empties the cave.</summary>
    public void Init()
    {
        lastGetResDateTime = WallClock.Now;
        caveRes = [new(ResourcesType.IronOre, 0), new(ResourcesType.GoldOre, 0)];
    }

    public int GetCapacity() => int.CreateSaturating(caveCapacityBase + (long)level * caveCapacityLevelAdd);

    public int GetResCount() => caveRes.Sum(item => item.count);

    public int GetMaxExp() => int.CreateSaturating((long)GetCapacity() * (level + 2));

    /// <summary>Gains one level at most; the rest stays as experience.</summary>
    public void AddExp(int addValue) =>
        (level, exp) = BuildingExperience.Add(addValue, level, exp, maxLevel, GetMaxExp());

    /// <summary>Accrues ore up to now. Time beyond the capacity is lost.</summary>
    public void UpdateRes()
    {
        var since = WallClock.Since(ref lastGetResDateTime);
        var (now, gained) = (lastGetResDateTime + since, int.CreateSaturating(speed * since.TotalSeconds));
        if (gained <= 0)
            return;

        var ore = Math.Min(gained, Math.Max(0, GetCapacity() - GetResCount()));
        var share = Pacing.Current.OrePerGoldOre;
        var gold = ore < share && RollsGold(now, share) ? Math.Min(ore, 1) : ore / share;
        AddOre(ResourcesType.IronOre, ore - gold);
        AddOre(ResourcesType.GoldOre, gold);
        lastGetResDateTime = now;
    }

    // A gain too small for a whole share of gold still has a chance of one.
    static bool RollsGold(DateTime now, int share)
    {
        Rng.Shared.Seed((int)now.Ticks);
        return Rng.Shared.Range(0, share) == 0;
    }

    void AddOre(ResourcesType type, int count) => caveRes.Find(item => item.type == type)?.count += count;
}
