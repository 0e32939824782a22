/*
 * Joins the game's controller to the save system. Changes that come in bursts go through one
 * DelayedSave for each record or group, which ends in a GameDataManager save to the cache; the
 * file is written later by the autosave. LoadSave connects the failure reports, loads the records
 * and registers the flush for leaving.
 */
namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    const string LoadFailureHolder = "GameData Error";

    readonly DelayedSave dailyDataSave = new(GameDataManager.SaveDailyData);
    readonly DelayedSave gameResourcesSave = new(GameDataManager.SaveGameResources);
    readonly DelayedSave mapTileDataSave = new(GameDataManager.SaveMapTileData);
    readonly DelayedSave playerArmySave = new(GameDataManager.SavePlayerArmy);
    readonly DelayedSave playerDataSave = new(GameDataManager.SavePlayerData);
    readonly DelayedSave totalGameDataSave = new(GameDataManager.SaveTotalGamePlayData);
    readonly DelayedSave cutDownTreeSave = new(GameDataManager.SaveIslandCutDownTree);

    public void SaveDailyDataDelay() => dailyDataSave.Request(this);

    public void SaveGameResourcesDelay() => gameResourcesSave.Request(this);

    public void SaveMapTileDataDelay() => mapTileDataSave.Request(this);

    public void SavePlayerArmyDelay() => playerArmySave.Request(this);

    public void SavePlayerDataDelay() => playerDataSave.Request(this);

    public void SaveTotalGameDataDelay() => totalGameDataSave.Request(this);

    public void SaveCutDownTreeDelay() => cutDownTreeSave.Request(this);

    /// <summary>
    /// Brings changes that still wait out their five seconds into the cache before the file is
    /// written. A new DelayedSave needs its Flush here too, or its last change can miss that write.
    /// </summary>
    public void BeforeQuitSave()
    {
        dailyDataSave.Flush();
        gameResourcesSave.Flush();
        mapTileDataSave.Flush();
        playerArmySave.Flush();
        playerDataSave.Flush();
        totalGameDataSave.Flush();
        cutDownTreeSave.Flush();
    }

    void LoadSave()
    {
        // Both reports are connected before the load, so that a failure during it reaches the
        // player.
        GameDataManager.LoadFailed += ReportLoadFailure;
        GameDataManager.WriteFailed += ReportWriteFailure;
        GameDataManager.GameStartLoadData();
        GameDataManager.beforeQuitSave += BeforeQuitSave;

        // Every start of the game is at home, wherever it was left.
        IslandTile.curSelectedMapIndex = GameDataManager.lastStayIsland = IslandIndex.BirthPlace;
        // Setting the field leaves the cache as it was; this copies the new value there.
        GameDataManager.SaveLastStayIsland();
    }

    static void ReportLoadFailure()
    {
        Ui.ShowTips(GameTools.GetTranslation("读取本地存档出错"), onClosed: Application.Quit, isPauseGame: true);
        GameTools.GamePause(LoadFailureHolder);
    }

    static void ReportWriteFailure() =>
        Ui.ShowTips(GameTools.GetTranslation("存档写入失败，请检查磁盘空间和文件夹权限"));
}
