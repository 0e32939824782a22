namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    const float RaidMessageDelay = 1;

    /// <summary>The building whose panel is being opened.</summary>
    public Building? building;

    /// <summary>A raid message is on its way.</summary>
    public bool isShowBuildingDestroy;

    public static void OpenRepareBuildingPanel() => Ui.repairBuildingPanel.Open();

    /// <summary>The farm has no panel but that of its repair.</summary>
    public void OpenFarmPanel() => OpenUnlessRuined(null);

    /// <summary>Opens the repair panel instead while <see cref="building"/> lies in ruins.</summary>
    public void OpenUnlessRuined(Action? open)
    {
        if (building is { isDestroyed: true })
            OpenRepareBuildingPanel();
        else
            open?.Invoke();
    }

    /// <summary>One message serves all the ruins that are found together.</summary>
    public void ShowBuildingDestroyTips()
    {
        if (isShowBuildingDestroy)
            return;

        isShowBuildingDestroy = true;
        After(RaidMessageDelay, OpenBuildingDestroyTips);
    }

    public void OpenBuildingDestroyTips()
    {
        isShowBuildingDestroy = false;
        Ui.ShowTips(GameTools.GetTranslation("不久前，敌人偷袭了这里"), GameTools.GetTranslation("偷袭"));
    }

    /// <summary>Nothing is raided by the clock: a building's state changes only through its health or a repair.</summary>
    public static void CheckBuildingDestroy() { }
}
