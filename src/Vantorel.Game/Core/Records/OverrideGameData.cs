namespace Vantorel.Game.Core;

/// <summary>What the operator has tuned from afar. Read its lists through <see cref="ResourcesGroupData.Choose"/>.</summary>
public sealed class OverrideGameData
{
    /// <summary>By the number of the island's template.</summary>
    /// <remarks>Spelt as the tuning record and the saves have it.</remarks>
    public List<ResourcesGroupData?> visableTowerOverrideData = [];

    /// <summary>By the index of the offer.</summary>
    public List<ResourcesGroupData?> recycleItems = [];
    public ResourcesGroupData offlineRes = new();
    public ResourcesGroupData minerTreasureRes = new();
    public ResourcesGroupData battleWinRes = new();
    public ResourcesGroupData towerBuildRes = new();
    public OverrideOtherData otherData = new();
}
