/*
 * Runs the clock for timberjacks and the hints that introduce it. AddTimberjackTimerTime puts a
 * portion on the timer, saves it and announces it, while the CheckGameTimer routine takes off a
 * second at a time, refreshes the slider and announces the end. Both work on
 * GameDataManager.gameTimer; flags in GameDataManager.guide keep the arrow and the red point from
 * coming back.
 */
namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    const int TicksBetweenTimerSaves = 11;

    readonly List<Routine> gameTimerChecks = [];

    /// <summary>The seconds of work in one portion.</summary>
    public static float timberjackOrigTime => Tuning.Read(t => t.timberjackMinutes);

    public static void SetTimberjackTimerSlider(float time)
    {
        Ui.timberjackTimerSliderText.Text = GameTools.TimeSpanToString(TimeSpan.FromSeconds(time), isHour: false);
        // A share of one portion, so one and a half portions give 1.5, while the text shows the
        // full time.
        Ui.timberjackTimerSlider.Value = time / timberjackOrigTime;
    }

    public static void AddTimberjackTimerTime()
    {
        SetTimberjackTimerSlider(GameDataManager.gameTimer.timberjackTimer += timberjackOrigTime);
        GameDataManager.SaveGameTimer();
        GlobalMessageEventManager.sendToReceivers(Messages.AddTimberjack);
    }

    public static void TimberjactTimeGuideComplete()
    {
        if (GameDataManager.guide.firstAddTimberjackTime)
            return;

        MarkGuide(guide => guide.firstAddTimberjackTime = true);
        Ui.timberjackArrowTip.SetActive(false);
    }

    public void CheckAndSetTimberjackGuide()
    {
        if (!GameDataManager.guide.firstTimberjack)
            AddRedPoint(Ui.timberjackTimerButton, () => MarkGuide(guide => guide.firstTimberjack = true));
    }

    /// <summary>
    /// Each call starts a further countdown; two at once would take two seconds off per second.
    /// </summary>
    public void StartCheckGameTimer() => gameTimerChecks.Add(StartRoutine(CheckGameTimer()));

    public void StopCheckGameTimer() => StopTimers(gameTimerChecks);

    /// <summary>Counts the timberjacks' time down.</summary>
    public IEnumerable<Wait> CheckGameTimer()
    {
        yield return Wait.Frame;
        var timer = GameDataManager.gameTimer;
        for (var ticks = 1; ; ticks++)
        {
            SetTimberjackTimerSlider(timer.timberjackTimer);
            yield return Wait.Seconds(1);
            timer.Add(-1, out var isZero);
            if (isZero)
                GlobalMessageEventManager.sendToReceivers(Messages.TimberjackTimeEnd);
            // Counting from 1 puts the first save after 11 seconds and the next after 22.
            if (ticks % TicksBetweenTimerSaves == 0)
                GameDataManager.SaveGameTimer();
            StopCheatIfTuned();
        }
    }

    static void HintAtTimberjacks()
    {
        if (!GameDataManager.guide.firstAddTimberjackTime)
            Ui.timberjackArrowTip.SetActive(true);
    }
}
