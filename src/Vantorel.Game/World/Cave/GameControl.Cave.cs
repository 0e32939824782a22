/*
 * Opens the cave panel once the stone door is broken, or a tip before that, and presents the
 * treasure miner's gift. The gift is one random find, and DismissMiner is handed over as the
 * callback that ends his visit.
 */
namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    /// <summary>The treasure miner brings one of these.</summary>
    public ResourceGroup minerTreasureRes = new();

    public static void ShowCavePanel()
    {
        if (GameDataManager.caveData.isStoneDoorBreak)
            Ui.cavePanel.Open();
        else
            Ui.ShowTips(GameTools.GetTranslation("矿工被困在里面"), GameTools.GetTranslation("矿洞"));
    }

    public void ShowTreasureMinerTip()
    {
        var finds = ResourcesGroupData.Choose(
            GameDataManager.overrideGameData.minerTreasureRes,
            minerTreasureRes.group
        );
        ShowTreasureResourcePanel("意外收获", [Rng.Shared.Pick(finds)], DismissMiner);
    }

    static void DismissMiner()
    {
        // Restarts the countdown that Cave checks. Without it, the next check would bring the
        // miner back.
        GameDataManager.caveData.lastTreasureTime = WallClock.Now;
        GameDataManager.SaveCaveData();
        GlobalMessageEventManager.sendToReceivers(Messages.CloseTreasureMiner);
    }
}
