namespace Vantorel.Game.World;

/// <summary>The smelter's one job.</summary>
public sealed class SmelterData
{
    /// <summary>Ore for one unit of metal.</summary>
    public int proportion = 100;

    /// <summary>When the job was loaded.</summary>
    public DateTime lastSetResTime = WallClock.Now;

    /// <summary>When the fuel now in the furnace was paid; the earliest date once a job has burnt it.</summary>
    public DateTime lastAddWoodTime = DateTime.MinValue;
    public ResourcesType inResType = ResourcesType.IronOre;
    public ResourcesType outResType = ResourcesType.Iron;

    /// <summary>The ore loaded; 0 when idle.</summary>
    public int inResCount;

    /// <summary>Metal a second.</summary>
    public float smelterRata => Tuning.Read(t => t.smelterRata);

    public int GetMaxCapacity() => Tuning.Read(t => t.smelterMaxCapacity);

    public bool IsWorking() => inResCount > 0;

    public bool IsFuelled() => lastAddWoodTime != DateTime.MinValue;

    public void AddFuel() => lastAddWoodTime = WallClock.Now;

    /// <summary>Loads a job, which burns the fuel.</summary>
    public void Load(int ore)
    {
        inResCount += ore;
        (lastSetResTime, lastAddWoodTime) = (WallClock.Now, DateTime.MinValue);
    }

    public TimeSpan GetTimeFor(int ore) => TimeSpan.FromSeconds(ore / smelterRata / proportion);

    public Countdown GetJob() => new(ref lastSetResTime, GetTimeFor(inResCount));

    /// <summary>
    /// Leaves the smelter idle, unfuelled and set to iron. A job burns the fuel paid before it, also where a save of an
    /// older build kept that fuel's stamp through the job.
    /// </summary>
    public void Init()
    {
        (lastSetResTime, lastAddWoodTime, inResCount) = (DateTime.MinValue, DateTime.MinValue, 0);
        (inResType, outResType) = (ResourcesType.IronOre, ResourcesType.Iron);
    }
}
