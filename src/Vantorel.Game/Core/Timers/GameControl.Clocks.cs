/*
 * Keeps the game's running clocks. CheckDailyTime is an endless routine that starts new days,
 * counts played seconds and then checks the daily goals, while SavelastPlayTime stamps the wall
 * clock in real time. Play time is counted each second but saved less often.
 */
namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    const float StampSeconds = 60;
    const int PlayTimeSaveSeconds = 10;
    const int TimberjacksWaitHours = 8;

    /// <summary>Counts the play time, which stands still in a pause, and begins each new day.</summary>
    public IEnumerable<Wait> CheckDailyTime()
    {
        while (true)
        {
            // Checked before the first wait, so a new day begins as soon as the routine starts.
            // Any difference counts, also a clock set back.
            if (GameDataManager.dailyData.today != WallClock.Today)
                BeginNewDay();
            yield return Wait.Seconds(1);
            CountPlayedSecond();
            CompleteDailyTasks();
        }
    }

    public static IEnumerable<Wait> SavelastPlayTime()
    {
        while (true)
        {
            GameDataManager.gameDateTime.lastGameTime = WallClock.Instant;
            GameDataManager.SaveGameDateTime();
            yield return Wait.RealSeconds(StampSeconds);
        }
    }

    /// <summary>After a long absence the timberjacks have gone home.</summary>
    public static void ClearGameTimer()
    {
        // TotalHours keeps whole days in the count: 25 hours away gives 25, where Hours would give
        // 1.
        if (GameDataManager.TimeAway().TotalHours < TimberjacksWaitHours)
            return;

        GameDataManager.gameTimer.Init();
        GameDataManager.SaveGameTimer();
    }

    public Routine WaitRealTime(float waitTime, Action onEnd) => After(Wait.RealSeconds(waitTime), onEnd);

    void CountPlayedSecond()
    {
        GameDataManager.totalGamePlayData.playTime++;
        // Both saves hang on the daily counter, at 10, 20, 30 seconds and so on.
        if (++GameDataManager.dailyData.playTime % PlayTimeSaveSeconds != 0)
            return;

        SaveDailyDataDelay();
        SaveTotalGameDataDelay();
    }

    void BeginNewDay()
    {
        // Clear has to bring dailyData.today up to the present day, or CheckDailyTime would begin
        // the day again on each pass.
        GameDataManager.dailyData.Clear();
        GameDataManager.completedDailyTask.Clear();
        // Reset along with the completed list, since the index and the ids describe the same day's
        // chain.
        GameDataManager.curDailyTaskIndex = 0;
        GameDataManager.SaveDailyTaskData();
        GameDataManager.SaveDailyData();
        GameDataManager.SaveGameResources();
        GameDataManager.SaveCacheToFile();
        SetDailyTasks();
    }
}
