/*
 * Shows or hides the treasure miner and his floating tip according to the saved cave data.
 * Enabling the object makes the tip once, hides both and starts a routine that checks each minute
 * whether the stone door is broken and the miner's wait is over. The tip and the miner switch
 * together in ShowMiner, except that disabling this object hides the tip alone.
 */
namespace Vantorel.Game.World;

/// <summary>The cave mine's marker while its door stands, and afterwards the miner who turns up with a find.</summary>
public sealed class Cave : MarkedPlace
{
    const float MinerCheckSeconds = 60;

    public required SceneObject treasureMiner;
    public required Template minerTipUiPrefab;
    public SceneObject? minerTipUi;
    public Vector3 minerUiOffset = new(0, 2, 0);

    public override bool isShowTipUi => !Data.isStoneDoorBreak;

    static CaveData Data => GameDataManager.caveData;

    public void SetTreasureMiner()
    {
        minerTipUi ??= minerTipUiPrefab.Create(GameControl.Instance.uiObjectPoolRoot);
        CloseTreasureMiner();
    }

    public void CloseTreasureMiner() => ShowMiner(false);

    public IEnumerable<Wait> CheckMinerTreasure()
    {
        while (true)
        {
            // Built anew on each pass, so a later lastTreasureTime or a changed tuning value
            // counts from the next check.
            var served = new Countdown(
                ref Data.lastTreasureTime,
                TimeSpan.FromSeconds(Tuning.Read(t => t.treasureMinerSeconds))
            );
            ShowMiner(Data.isStoneDoorBreak && served.IsOver);
            yield return Wait.Seconds(MinerCheckSeconds);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetTreasureMiner();
        StartRoutine(CheckMinerTreasure());
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        // The tip hangs under the UI pool root, not under the miner, so it must be moved to his
        // screen point every frame.
        minerTipUi!.Position = GameTools.UiWorldToScreenPoint(treasureMiner.Position + minerUiOffset);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        minerTipUi?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        minerTipUi?.Destroy();
    }

    void ShowMiner(bool isShown)
    {
        treasureMiner.SetActive(isShown);
        minerTipUi?.SetActive(isShown);
    }
}
