namespace Vantorel.Game.Core;

public sealed class GameDateTime
{
    public DateTime lastTreeGrowTime = WallClock.Now;
    public DateTime lastGetSeaItemTime = WallClock.Now;

    /// <summary>The last camp battle won.</summary>
    public DateTime lastBattleTime = DateTime.MinValue;

    /// <summary>
    /// Every write of the save stamps it, with its zone (saves from before stamps had one hold the local time alone).
    /// Time away counts from <see cref="GameDataManager.LoadedLastGameTime"/>.
    /// </summary>
    public DateTimeOffset lastGameTime = DateTimeOffset.MinValue;
    public DateTime lastDestroyBuildingTime = WallClock.Now;
}
