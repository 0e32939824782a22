namespace Vantorel.Game.World;

public sealed class BigTowerData
{
    /// <summary>The construction site has been opened.</summary>
    public bool isStartBuilding;

    /// <summary>A floor is under construction.</summary>
    public bool isBuilding;
    public DateTime startBuilTime = WallClock.Now;
    public int floorCount;

    public Countdown GetWait() => new(ref startBuilTime, TimeSpan.FromHours(TowerBuilding.buildWaitHours));
}
