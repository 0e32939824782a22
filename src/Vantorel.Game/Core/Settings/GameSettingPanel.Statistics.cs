namespace Vantorel.Game.Core;

public sealed partial class GameSettingPanel
{
    public required SceneObject gameDataPanel;

    /// <summary>Of these two, the one that names the current view shows, and leads to the other.</summary>
    public required AnimatedButton totalButton;
    public required AnimatedButton dailyButton;

    public required Label allTimeText;
    public required Label cutDownTreeCountText;
    public required Label woodResCountText;
    public required Label winBattleCountText;
    public required Label killEnemyCountText;
    public required Label killPlayArmyCountText;
    public required Label adsPlayCount;

    /// <summary>The page shows the whole game's figures, and not today's.</summary>
    public bool isTotal = true;

    public void SetText()
    {
        var (total, today) = (GameDataManager.totalGamePlayData, GameDataManager.dailyData);
        var gainedToday = GameDataManager.everydayResourceRecord.GetValueOrDefault(GameTools.GetDateTimeToday());
        ShowPlayTime();
        Show(cutDownTreeCountText, total.cutDownTreeCount, today.cutDownTreeCount);
        Show(
            woodResCountText,
            GameDataManager.gameResourcesRecord[ResourcesType.Wood],
            gainedToday?[ResourcesType.Wood] ?? 0
        );
        Show(winBattleCountText, total.winBattleCount, today.winBattleCount);
        Show(killEnemyCountText, total.killEnemyCount, today.killEnemyCount);
        Show(killPlayArmyCountText, total.killPlayArmyCount, today.killPlayArmyCount);
        Show(adsPlayCount, total.adsPlayCount, today.adsPlayCount);
    }

    /// <summary>A routine that keeps the play time up to date, for a panel that would not pause the game.</summary>
    public IEnumerable<Wait> SetTimeText() => Countdown.EverySecond(ShowPlayTime);

    void ShowStatistics(bool total)
    {
        isTotal = total;
        totalButton.Owner.SetActive(total);
        dailyButton.Owner.SetActive(!total);
        SetText();
    }

    void ShowPlayTime()
    {
        var seconds = isTotal ? GameDataManager.totalGamePlayData.playTime : GameDataManager.dailyData.playTime;
        allTimeText.Text = GameTools.TimeSpanToString(TimeSpan.FromSeconds(seconds));
    }

    void Show(Label label, int total, int today) => label.Text = $"{(isTotal ? total : today)}";
}
