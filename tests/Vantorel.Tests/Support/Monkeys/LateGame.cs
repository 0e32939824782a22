/*
 * Builds an advanced save by playing a little and then overwriting the records in memory. Start
 * visits the islands, rolls new values for stock, islands and buildings, saves the records and
 * restarts the game. One Rng is passed through these steps, so an added, removed or moved roll
 * changes what the later ones give for the same seed.
 */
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
            if (dice.Value() < 0.3f)
                ClearForest(player);
        }
        PostNews(player.Host);
        Enrich(dice);
        DevelopIslands(dice);
        DevelopBuildings(dice, WallClock.Now);
        // The steps above set the records directly in memory, so they are saved before the game
        // quits.
        SaveEveryRecord();
        player.QuitAndStartAgain();
        return player;
    }

    /// <summary>
    /// Works on the island the player is on, so it has to run after the jump to that island.
    /// </summary>
    static void ClearForest(TestPlayer player) =>
        GameDataManager.islandCutDownTreeDic[player.Island.mapIndex] = [
            .. player.StandingTrees.Select(tree => tree.Require<Tree>().id),
        ];

    /// <summary>
    /// With two dollar signs, single braces are plain JSON and only the double ones are filled in,
    /// here with the running version.
    /// </summary>
    static void PostNews(TestHost host) =>
        File.WriteAllText(
            Path.Combine(host.DataDirectory, "StandIns", "news.json"),
            $$"""
            [
              { "Title": "VersonUpdate", "Body": [{ "verson": "{{Application.Version}}", "text": "New trees" }] },
              { "Title": "Tip", "Body": { "title": "Tides", "text": "Mind the sea" } }
            ]
            """
        );

    static void Enrich(Rng dice)
    {
        // The largest choice lies 500 below the limit of an int, so that gains near overflow come
        // up as well.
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
            // Computed from the level just raised, and 1 or a few points short of its maximum.
            // With a maximum of 100 and a roll of 3, exp is 97.
            island.exp = GameControl.GetIslandMaxExp(island.level) - dice.Range(1, 6);
        }
    }

    static void DevelopBuildings(Rng dice, DateTime now)
    {
        // Only ids that are already recorded get a new state; none are added.
        foreach (var ruins in GameDataManager.islandBuildingData.Values.Select(island => island.buildingDestroyedDic))
        foreach (var id in ruins.Keys)
            ruins[id] = dice.Value() < 0.3f;
        foreach (var warehouse in GameDataManager.offlineResDataDic.Values)
            warehouse.level = dice.Range(0, warehouse.maxLevel + 1);

        var (camp, cave) = (GameDataManager.loggingData, GameDataManager.caveData);
        (camp.level, cave.level) = (dice.Range(0, camp.maxLevel + 1), dice.Range(0, cave.maxLevel + 1));
        (camp.exp, cave.exp) = (camp.GetMaxExp() - 1, cave.GetMaxExp() - 1);
        cave.isStoneDoorBreak = dice.Value() < 0.7f;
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
        // Finds the methods by name, so a new record's Save method is picked up without a change
        // here. Invoke gets neither an object nor arguments, so each public method whose name
        // starts with Save must be static and take no parameters, or this throws.
        foreach (
            var save in typeof(GameDataManager)
                .GetMethods()
                .Where(method => method.Name.StartsWith("Save", StringComparison.Ordinal))
        )
            save.Invoke(null, null);
    }
}
