namespace Vantorel.Tests.Support;

/// <summary>Makes the save of a rich player who has been everywhere. The seed decides what state each building is in.</summary>
public static class LateGame
{
    public static TestPlayer Start(int seed)
    {
        var (player, dice) = (TestPlayer.NewGame(), new Rng(seed));
        for (var number = 0; number < player.Game.islandPrefabDic.Count; number++)
        {
            player.JumpToIsland(number);
            player.PutAwayPopups();
        }
        Enrich(dice);
        DevelopIslands(dice);
        DevelopBuildings(dice, WallClock.Now);
        SaveEveryRecord();
        player.QuitAndStartAgain();
        return player;
    }

    static void Enrich(Rng dice)
    {
        foreach (var type in Enum.GetValues<ResourcesType>())
            GameDataManager.gameResources[type] = dice.Pick([3000, 250_000, 40_000_000, int.MaxValue - 500]);
        foreach (var type in Enum.GetValues<HumanType>().Where(type => type < HumanType.Cannon))
            GameDataManager.army[type] = dice.Pick([0, 3, 12, 150]);
        GameDataManager.playerData.level = dice.Range(3, 15);
        GameDataManager.playerData.Reset();
        GameDataManager.humanMoodValue = dice.Pick([0, 50, 100]);
        GameDataManager.completedTask =
        [
            .. GameControl.taskConfig.tasks.Select(task => task.id).Take(dice.Range(0, 18)),
        ];
    }

    static void DevelopIslands(Rng dice)
    {
        foreach (
            var island in GameControl.Instance.islandPrefabDic.Keys.Select(index =>
                GameDataManager.mapTileDataDic[index]
            )
        )
        {
            island.visableDistance = dice.Range(MapTileData.Explored, VisableTower.HighestLevel + 1);
            island.level += dice.Range(0, 4);
            island.exp = GameControl.GetIslandMaxExp(island.level) - dice.Range(1, 6);
        }
    }

    static void DevelopBuildings(Rng dice, DateTime now)
    {
        foreach (var ruins in GameDataManager.islandBuildingData.Values.Select(island => island.buildingDestroyedDic))
        foreach (var id in ruins.Keys)
            ruins[id] = dice.Value() < 0.3f;
        foreach (var warehouse in GameDataManager.offlineResDataDic.Values)
            warehouse.level = dice.Range(0, warehouse.maxLevel + 1);

        GameDataManager.loggingData.level = dice.Range(0, GameDataManager.loggingData.maxLevel + 1);
        GameDataManager.caveData.level = dice.Range(0, GameDataManager.caveData.maxLevel + 1);
        GameDataManager.caveData.isStoneDoorBreak = dice.Value() < 0.7f;
        GameDataManager.recruitData.level = dice.Range(1, GameDataManager.recruitData.maxLevel + 1);
        GameDataManager.farmData.cropCycle = dice.Pick(Enum.GetValues<CropCycle>());
        (GameDataManager.smelterData.inResCount, GameDataManager.smelterData.lastSetResTime) = (
            dice.Pick([0, 500]),
            now
        );
        GameDataManager.bigTowerData = new()
        {
            isStartBuilding = true,
            isBuilding = dice.Value() < 0.5f,
            floorCount = dice.Pick([0, 2, 40]),
        };
    }

    static void SaveEveryRecord()
    {
        foreach (var save in typeof(GameDataManager).GetMethods().Where(method => method.Name.StartsWith("Save")))
            save.Invoke(null, null);
    }
}
