namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    internal const string CheatHolder = "Cheat";

    // Nobody fells so much so soon.
    const int SuspectWood = 1_000_000;
    const int SuspectSeconds = 60;

    public bool isCheat;
    public bool isShowCheatWarring;
    public Label cheatFlagText = null!;

    /// <summary>
    /// Every online feature but the version check asks this before it acts. Whoever was flagged once is flagged in every
    /// later run.
    /// </summary>
    public bool IsCheat()
    {
        var total = GameDataManager.totalGamePlayData;
        var isRichTooSoon =
            total.playTime < SuspectSeconds && GameDataManager.gameResources[ResourcesType.Wood] > SuspectWood;
        if (!isCheat && (total.cheatFlag > 0 || isRichTooSoon))
            SetCheat();
        return isCheat;
    }

    public void SetCheat()
    {
        var (daily, total) = (GameDataManager.dailyData, GameDataManager.totalGamePlayData);
        isCheat = true;
        UmengManager.Cheat();
        daily.cheatFlag++;
        total.cheatFlag++;
        daily.adsPlayCount = total.adsPlayCount = 0;
        SaveDailyDataDelay();
        SaveTotalGameDataDelay();
        PlayFabManager.Instance.LogOut();
        cheatFlagText.Text = "C";
    }

    /// <summary>Ends the game: all that the player can still do is to close the warning, which quits.</summary>
    public void ShowCheatWarringPanel()
    {
        if (isShowCheatWarring)
            return;

        isShowCheatWarring = true;
        Ui.StopTouch(CheatHolder);
        OpenOneOffPanel<CheatWarningPanel>(Addresses.CheatWarringPanel, CheatHolder, OpenInFront);
    }

    public void OnTimeCheat()
    {
        GameTools.GamePause("TimeCheat");
        Ui.ShowTips(
            GameTools.GetTranslation("时间错误，请校对时间后重新进入游戏"),
            onClosed: Application.Quit,
            isPauseGame: true
        );
    }

    // On the sheet that blocks the input, or the warning could never be closed, and clear of the look of what it holds.
    static void OpenInFront(CheatWarningPanel panel)
    {
        panel.Owner.SetParent(Ui.StopTouhPanel);
        panel.Open();
    }

    void StopCheatIfTuned()
    {
        if (isCheat && GameDataManager.overrideGameData.otherData.isStopCheat)
            ShowCheatWarringPanel();
    }
}
