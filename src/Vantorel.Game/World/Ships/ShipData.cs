namespace Vantorel.Game.World;

/// <summary>The trade ship's record.</summary>
public sealed class ShipData
{
    public DateTime lastShipData = WallClock.Now;

    /// <summary>The ship's marker shows only while this is false.</summary>
    public bool isShow;
}
