namespace Vantorel.Game.World;

/// <summary>The state of one island's buildings, by their ids.</summary>
public sealed class BuildingData
{
    public Dictionary<string, bool> buildingDestroyedDic = [];

    /// <summary>The buildings whose destruction is still to be announced. One may be listed more than once.</summary>
    public List<string> showDestroyedTipsList = [];
}
