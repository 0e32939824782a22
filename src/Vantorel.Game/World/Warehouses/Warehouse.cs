/*
 * Sets the stored hours of the island in lastStayIsland to zero and saves; without a record
 * nothing happens.
 */
namespace Vantorel.Game.World;

public sealed class Warehouse : Behaviour
{
    /// <summary>Empties the current island's store.</summary>
    public static void OnBuildingDestroyed()
    {
        if (!GameDataManager.offlineResDataDic.TryGetValue(GameDataManager.lastStayIsland, out var store))
            return;

        store.Restart();
        GameDataManager.SaveOfflineResDataDic();
    }
}
