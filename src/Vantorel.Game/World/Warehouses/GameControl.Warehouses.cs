/*
 * Opens the warehouse panel with the record of the island in lastStayIsland; without a record it
 * only logs that and returns.
 */
namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    public void OpenOfflineResPanel() => OpenUnlessRuined(ShowOfflineData);

    public static void ShowOfflineData()
    {
        if (!GameDataManager.offlineResDataDic.TryGetValue(GameDataManager.lastStayIsland, out var store))
        {
            Log.Debug("No OfflineData");
            return;
        }
        Ui.offlineResPanel.Init(store);
        Ui.offlineResPanel.Open();
    }
}
