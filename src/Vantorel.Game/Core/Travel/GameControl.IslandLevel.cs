/*
 * Turns experience into island levels and works out what a level changes. IslandAddExp, which
 * CutDownTree calls with 1 for a felled tree, updates and saves the island's record, and on a gain
 * goes through RewardLevels to IslandLevelUp before it redraws the bar. It finds the record by the
 * index passed in, while IslandLevelUp and SetIslandExpSlider read the one at
 * IslandTile.curSelectedMapIndex, which StartGame sets.
 */
namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    /// <summary>The record that the experience bar shows.</summary>
    public MapTileData? mapTileData;

    public static int islandMaxExpBase => Tuning.Read(t => t.islandMaxExpBase);
    public static int islandLevelAddMaxExp => Tuning.Read(t => t.islandLevelAddMaxExp);

    /// <summary>
    /// The sum is made in long, so that a high level cannot overflow before the cap applies. With a
    /// base of 100 and 50 a level, level 3 needs 250.
    /// </summary>
    public static int GetIslandMaxExp(int islandLevel) =>
        (int)Math.Min(islandMaxExpBase + (long)islandLevel * islandLevelAddMaxExp, Pacing.Current.LargestIslandExp);

    public static float IslandVisableItemMultiply(int visableTowerLevel) =>
        1 + Pacing.Current.TowerCostPerLevel * visableTowerLevel;

    public static float GetIslandItemHealthMultiply(int islandLevel) => islandLevel + 1;

    public static int GetIslandAttackAdd(int islandLevel) => islandLevel;

    public static float GetBuildingRepairMultiply() => 1;

    public static int GetCurIslandLevel() => CurrentTileData.level;

    /// <summary>All the levels gained in one call cost what the first of them does.</summary>
    public void IslandAddExp(Vector3Int islandIndex, int addExp, bool isSaveDataNow)
    {
        if (!GameDataManager.mapTileDataDic.TryGetValue(islandIndex, out var record))
        {
            Log.Error("没有岛屿信息");
            return;
        }
        (var gained, record.exp) = Math.DivRem(record.exp + addExp, GetIslandMaxExp(record.level));
        // With 90 held, 120 added and a cost of 100, the division gives 2 levels and leaves 10.
        record.level += gained;
        if (isSaveDataNow || gained > 0)
            GameDataManager.SaveMapTileData();
        else
            SaveMapTileDataDelay();

        if (gained > 0)
            RewardLevels(record, gained);
        SetIslandExpSlider();
    }

    /// <summary>The trees grow tougher, and most of the felled ones come back.</summary>
    public void IslandLevelUp()
    {
        Log.Debug("岛屿升级");
        AssetLibrary.SpawnAsync(Addresses.IslandLevelUpPanel, Ui.islandPanel);
        var level = GameDataManager.mapTileDataDic[IslandTile.curSelectedMapIndex].level;
        // Current health is set to the new maximum too, so damaged items are healed: at level 2 an
        // original health of 10 becomes 30.
        foreach (var item in itemHealthDic.Values)
            item.health = item.maxHealth = (int)(GetIslandItemHealthMultiply(level) * item.origHealth);

        if (FelledTreesHere is { } felled)
        {
            // The count is rounded up: a share of 0.8 at level 2 with 10 felled gives 6.4, so 7
            // return.
            var share = MathF.Pow(Pacing.Current.RegrownSharePerIslandLevel, level);
            Regrow(GameDataManager.lastStayIsland, (int)MathF.Ceiling(share * felled.Count));
            SaveCutDownTreeDelay();
            CheckGrowTreesButton();
        }
        Ui.ShowFloatText(GameTools.GetTranslation("树木变得更健壮了"));
    }

    public void SetIslandExpSlider()
    {
        mapTileData = GameDataManager.mapTileDataDic[IslandTile.curSelectedMapIndex];
        // Integer division rounds down, so 199 of 200 shows as 99%.
        var percent = Math.Min(mapTileData.exp * 100 / GetIslandMaxExp(mapTileData.level), 100);
        (Ui.islandExpSlider.Max, Ui.islandExpSlider.Value) = (100, percent);
        Ui.islandExpText.Text = $"{percent}%";
        Ui.islandLevelText.Text = $"Lv  {mapTileData.level}";
    }

    void RewardLevels(MapTileData record, int gained)
    {
        IslandLevelUp();
        // Tested with >= because one call can gain several levels: a jump from 0 to 2 completes
        // both tasks.
        if (record.level >= 1)
            TaskComplete(MainTask.IslandLevelOne);
        if (record.level >= 2)
            TaskComplete(MainTask.IslandLevelTwo);
        AddGameResource(ResourcesType.LevelUpPoint, gained, isDelay: false);
        GameDataManager.SavePlayerData();
    }
}
