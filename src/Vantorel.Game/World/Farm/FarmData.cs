/*
 * Holds the farm's current stage and the time from which its waits are counted.
 */
namespace Vantorel.Game.World;

/// <summary>
/// StageAfter adds one to a stage, so the order here is the cycle.
/// </summary>
public enum CropCycle
{
    Clear,
    Seed,
    Grow,
    Mature,
    Cut,
}

public sealed class FarmData
{
    /// <summary>When the cycle last advanced.</summary>
    public DateTime lastWorkDate = WallClock.Now;
    public CropCycle cropCycle = CropCycle.Clear;
}
