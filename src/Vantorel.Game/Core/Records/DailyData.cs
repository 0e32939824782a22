namespace Vantorel.Game.Core;

/// <summary>The counters of one day.</summary>
public sealed class DailyData
{
    public int cutDownTreeCount;
    public int winBattleCount;
    public DateTime today = WallClock.Today;

    /// <summary>Seconds of unpaused play.</summary>
    public int playTime;
    public int killEnemyCount;
    public int killPlayArmyCount;
    public int battleKillEnemyCount;
    public int battleKillPlayArmyCount;
    public int adsPlayCount;
    public int refreshRecycleCount;
    public int cheatFlag;

    /// <summary>Ads watched, by the id of their button.</summary>
    public Dictionary<string, int> adsPlayCountDic = [];

    /// <summary>Begins today. <see cref="refreshRecycleCount"/> and <see cref="cheatFlag"/> carry over.</summary>
    public void Clear()
    {
        cutDownTreeCount = winBattleCount = playTime = adsPlayCount = 0;
        killEnemyCount = killPlayArmyCount = battleKillEnemyCount = battleKillPlayArmyCount = 0;
        today = WallClock.Today;
        adsPlayCountDic.Clear();
    }
}
