namespace Vantorel.Game.World;

/// <summary>Seals the cave mine until it is broken, once and for ever.</summary>
public sealed class StoneDoor : BreakItem
{
    static CaveData Data => GameDataManager.caveData;

    /// <summary>The mine's ore and its treasure miner count from this moment.</summary>
    public static void OnStoneDoorBreak()
    {
        if (Data.isStoneDoorBreak)
            return;

        Data.isStoneDoorBreak = true;
        Data.lastGetResDateTime = Data.lastTreasureTime = WallClock.Now;
        GameDataManager.SaveCaveData();
        GlobalMessageEventManager.sendToReceivers(Messages.StoneDoorBreak);
        UiManager.Instance.ShowTips(GameTools.GetTranslation("矿工开始工作了"));
    }

    protected override void OnEnable()
    {
        if (Data.isStoneDoorBreak)
            Owner.SetActive(false);
    }

    protected override void OnStart() => onBreak += OnStoneDoorBreak;
}
