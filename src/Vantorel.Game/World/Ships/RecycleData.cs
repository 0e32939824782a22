/*
 * Records which offer is current, when its period began and whether it was taken; RecyclePanel
 * moves it on.
 */
namespace Vantorel.Game.World;

/// <summary>The recycle ship's current offer.</summary>
public sealed class RecycleData
{
    public DateTime lastCycleRefreshTime = WallClock.Now;
    public int curRecycleIndex;
    public bool hasRecycled;

    public Countdown GetPeriod() => new(ref lastCycleRefreshTime, TimeSpan.FromMinutes(RecyclePanel.refreshMinites));
}
