namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    /// <summary>Points at the player's strip when a level can be bought. Opening the panel takes the hint away.</summary>
    public static void CheckLevelUpTip()
    {
        if (GetReourceCount(ResourcesType.LevelUpPoint) >= GameDataManager.playerData.GetLevelUpPointCount())
            Ui.playerLevelUpArrowTip.SetActive(true);
    }

    /// <summary>The number of islands that begin at that level or below.</summary>
    public int GetPlayerMaxLevelPoint(int palyerLevel) =>
        islandPrefabDic.Values.Count(island => island.origLevel <= palyerLevel);
}
