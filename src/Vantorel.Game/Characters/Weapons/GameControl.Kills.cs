namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    /// <summary>Kills a soldier and counts the kill for his side. One who is dead already is not counted again.</summary>
    public void KillByRobot(Human soldier, HumanDieType dieType)
    {
        if (!soldier.isAlive)
            return;

        soldier.Die(dieType);
        var (total, today) = (GameDataManager.totalGamePlayData, GameDataManager.dailyData);
        if (soldier.isEnemy)
        {
            total.killEnemyCount++;
            today.killEnemyCount++;
        }
        else
        {
            total.killPlayArmyCount++;
            today.killPlayArmyCount++;
        }
        SaveTotalGameDataDelay();
        SaveDailyDataDelay();
    }
}
