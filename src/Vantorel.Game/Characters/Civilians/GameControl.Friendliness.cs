/*
 * Keeps the friendliness value between 0 and 100 and saves it. Gains and losses go through
 * AddHumanMoodValue, which stores the new value and queues its display. Neither loss over time
 * applies before FirstHumanMood has set the guide flag, which also reveals the widget.
 */
namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    const int FullMood = 100;
    const int FirstMood = 50;
    const int MostHoursOfMoodLoss = 7;

    public static float GetHumanTaskMultiply() => 1;

    /// <summary>The one writer of the friendliness value.</summary>
    public void AddHumanMoodValue(int addValue, bool isShowText)
    {
        // The sum is taken as long so that a large change cannot overflow before it is clamped: 98
        // + 5 gives 100.
        var value = (int)Math.Clamp((long)GameDataManager.humanMoodValue + addValue, 0, FullMood);
        // A change that the limits swallow whole, such as a loss at 0, is neither saved nor shown.
        if (value == GameDataManager.humanMoodValue)
            return;

        GameDataManager.humanMoodValue = value;
        GameDataManager.SaveHumanMoodValue();
        QueueMoodDisplay(addValue, isShowText);
    }

    /// <summary>The loss for the hours away.</summary>
    public void StartSetHumanMoodValue()
    {
        if (!GameDataManager.guide.isFirstHumanMood)
            return;

        // Only full hours count, and at most 7 of them: 2.9 hours away cost 2 hours of loss, 12
        // hours cost 7.
        var hours = (int)GameDataManager.TimeAway().TotalHours;
        var loss = Tuning.Read(t => t.offlineMoodReducePerHour) * Math.Min(hours, MostHoursOfMoodLoss);
        AddHumanMoodValue(-loss, isShowText: false);
    }

    public void AutoChangeHumanMoodValue() => StartRoutine(ChangeHumanMoodValueDelay());

    /// <summary>The loss while the game runs.</summary>
    public IEnumerable<Wait> ChangeHumanMoodValueDelay()
    {
        var seconds = Tuning.Read(t => t.onlineMoodReduceRate);
        while (true)
        {
            yield return Wait.Seconds(seconds);
            // The flag is read on each round, so the loop can start before the introduction and
            // begins to take points once it has happened.
            if (GameDataManager.guide.isFirstHumanMood)
                AddHumanMoodValue(-1, isShowText: false);
        }
    }

    /// <summary>Introduces friendliness, once in a game. Until then it does not fall by itself.</summary>
    public void FirstHumanMood()
    {
        if (GameDataManager.guide.isFirstHumanMood)
            return;

        // Adding the difference lands on 50 from any value: 30 gets +20, 70 gets -20.
        AddHumanMoodValue(FirstMood - GameDataManager.humanMoodValue, isShowText: false);
        // Needed when the value is 50 already, as AddHumanMoodValue then returns without saving.
        GameDataManager.SaveHumanMoodValue();
        GameDataManager.guide.isFirstHumanMood = true;
        GameDataManager.SaveGuide();
        BringInMoodUi();
    }

    /// <summary>Marks an island on the map, however far off it lies.</summary>
    public void ForetellIsland(Vector3Int index)
    {
        if (!GameDataManager.mapTileDataDic.TryGetValue(index, out var record))
            GameDataManager.mapTileDataDic[index] = record = new() { index = index };
        record.isPredicted = true;
        GameDataManager.SaveMapTileData();
        WorldGrid.islandTiles.GetValueOrDefault(index)?.SetVisable();
        AddRedPoint(Ui.mapButton);
    }

    void StartFriendliness()
    {
        Ui.humanMoodUi.SetActive(GameDataManager.guide.isFirstHumanMood);
        // Without animation this sets both bars at once, and with them the fill from which the
        // first animated change starts.
        RefreshMoodUi(GameDataManager.humanMoodValue, isIncrease: true, isAnim: false, isShowText: false);
        AutoChangeHumanMoodValue();
    }
}
