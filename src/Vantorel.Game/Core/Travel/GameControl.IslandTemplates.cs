namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    /// <summary>The island templates, each as its one dormant instance.</summary>
    public readonly Dictionary<Vector3Int, IslandGenerator> islandPrefabDic = [];

    readonly Dictionary<IslandGenerator, Template> islandTemplates = [];

    public IslandGenerator? GetMapIsland(Vector3Int map) => islandPrefabDic.GetValueOrDefault(map);

    /// <summary>Gives each island the cost of its visibility tower from the tuning record, where that has one.</summary>
    public void ApplyOverrideData()
    {
        var overrides = GameDataManager.overrideGameData.visableTowerOverrideData;
        foreach (var template in islandPrefabDic.Values)
        {
            if (overrides.ElementAtOrDefault(template.number) is not { group.Count: > 0 } cost)
                continue;

            template.overrideVisableTowerResource = cost;
            if (curIsland?.mapIndex == template.mapIndex)
                curIsland.overrideVisableTowerResource = cost;
        }
    }

    void LoadIslandTemplates() => GameTools.LoadAddressableAssets<Template>(Addresses.IslandLabel, AddIslandTemplate);

    void AddIslandTemplate(Template template)
    {
        var island = template.Dormant.Require<IslandGenerator>();
        islandPrefabDic.Add(island.mapIndex, island);
        islandTemplates.Add(island, template);
        RepairSavedLevel(island);
    }

    // When an update changes an island's starting level, the player keeps the levels that they have earned on top.
    void RepairSavedLevel(IslandGenerator template)
    {
        var record = GameDataManager.mapTileDataDic.GetValueOrDefault(template.mapIndex);
        if (record is null || record.origLevel == 0 || record.origLevel == template.origLevel)
            return;

        record.level = Math.Max(0, record.level + template.origLevel - record.origLevel);
        record.origLevel = Math.Max(0, template.origLevel);
        SaveMapTileDataDelay();
    }
}
