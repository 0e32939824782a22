namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    const int ArmyGoal = 100;

    /// <summary>At this friendliness and below nobody comes to the barracks.</summary>
    const int ShunnedMood = 10;

    /// <summary>Is charged once for each level that the barracks will then have.</summary>
    public ResourceGroup recruitLevelUpRes = new();

    /// <summary>The soldiers of the army. A kind may stand in it with none, so its kinds are no measure.</summary>
    public static int ArmySize => GameDataManager.army.Values.Sum(count => Math.Max(count, 0));

    /// <summary>How many more of every kind still on offer each level of the barracks above the first brings.</summary>
    public int recruitsPerLevel;

    /// <summary>The caller saves the army.</summary>
    public void AddHumen(HumanType type, int addCount)
    {
        var army = GameDataManager.army;
        army[type] = army.GetValueOrDefault(type) + addCount;
        if (RecruitData.Kinds.Sum(army.GetValueOrDefault) >= ArmyGoal)
            TaskComplete(MainTask.RaiseAnArmy);
    }

    public void OpenBarrackPanel() =>
        OpenUnlessRuined(() =>
        {
            if (GameDataManager.humanMoodValue > ShunnedMood)
                Ui.barrackPanel.Open();
            else
                Ui.ShowTips(GameTools.GetTranslation("友善值太低，已经没有人来招募了"));
        });
}
