/*
 * Holds running totals that start at 0; unlike DailyData it has no date and no Clear, so nothing
 * here resets them.
 */
namespace Vantorel.Game.Core;

/// <summary>Lifetime counters.</summary>
public sealed class TotalGamePlayData
{
    public int cutDownTreeCount;
    public int winBattleCount;

    /// <summary>Seconds of unpaused play.</summary>
    public int playTime;
    public int killEnemyCount;
    public int killPlayArmyCount;
    public int battleKillEnemyCount;
    public int battleKillPlayArmyCount;
    public int adsPlayCount;
    public int cheatFlag;
}
