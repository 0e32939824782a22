namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    /// <summary>The island is left, and its time away begins.</summary>
    public static void StartOfflineData(Vector3Int mapIndex)
    {
        if (!GameDataManager.offlineResDataDic.TryGetValue(mapIndex, out var store))
        {
            Log.Debug("No OfflineData");
            return;
        }
        Log.Debug($"StartOfflineData: {mapIndex} | {store.lastOfflineTime}");
        store.lastOfflineTime = WallClock.Now;
        GameDataManager.SaveOfflineResDataDic();
    }

    /// <summary>The island is entered, and its time away goes into its warehouse.</summary>
    public static void StopOfflineData(Vector3Int mapIndex)
    {
        if (!GameDataManager.offlineResDataDic.TryGetValue(mapIndex, out var store))
            return;

        Log.Debug($"StopOfflineData: {mapIndex} | {store.lastOfflineTime}");
        store.offlineHour = MathF.Min(store.offlineHour + store.GetOfflineHour(), store.GetMaxOfflineHour());
        store.lastOfflineTime = WallClock.Now;
        GameDataManager.SaveOfflineResDataDic();
    }
}
