namespace Vantorel.Game.World;

/// <summary>The logging camp: it saws its store into planks while its island shows, and catches up on a return.</summary>
public sealed class Logging : Behaviour
{
    public required ParticleEmitter loggingEffect;
    public ResourcesType outType = ResourcesType.Plank;

    public static LoggingData loggingData => GameDataManager.loggingData;

    public static bool HasWood => loggingData.capacity >= loggingData.proportion;

    /// <summary>The camp stands. One that has never worked has missed no cycle yet, and counts them from now.</summary>
    public static void Commission()
    {
        if (loggingData.lastSetResTime != DateTime.MinValue)
            return;

        loggingData.lastSetResTime = WallClock.Now;
        GameDataManager.SaveLoggingData();
    }

    /// <summary>Pays the cycles of so many that had wood to saw, and their experience alone.</summary>
    public void AddRes(int cycleCount, bool isShowTreasurePanel)
    {
        var worked = loggingData.GetWorkedCycles(cycleCount);
        Pay(worked, worked * loggingData.proportion, isShowTreasurePanel);
    }

    void Pay(int workedCycles, int exp, bool isShowTreasurePanel)
    {
        var used = Math.Min(workedCycles * loggingData.GetRate() * loggingData.proportion, loggingData.capacity);
        var planks = used / loggingData.proportion;
        if (used > 0 && isShowTreasurePanel)
            GameControl.ShowTreasureResourcePanel("木材加工厂", [new(outType, planks)], () => UseUp(used, exp));
        else if (used > 0)
        {
            GameControl.Instance.AddGameResource(outType, planks, isDelay: false);
            GameControl.SetResourceUiImage(outType, Owner.Position, planks);
            UseUp(used, exp);
        }
        loggingEffect.Play();
    }

    public IEnumerable<Wait> Work()
    {
        var cycleTime = loggingData.cycleTime;
        while (true)
        {
            yield return Wait.RealSeconds(cycleTime);
            if (!GameTools.IsPause && HasWood)
                AddRes(1, isShowTreasurePanel: false);
        }
    }

    /// <summary>
    /// Saws the whole store at once. The offer counts a plank's worth of experience for every plank in the store, however
    /// many planks a cycle of this level would saw: there is no idle time in it to leave out.
    /// </summary>
    public void FastWork()
    {
        if (!HasWood)
            return;

        var cycles = loggingData.capacity / loggingData.proportion;
        Pay(loggingData.GetWorkedCycles(cycles), cycles * loggingData.proportion, isShowTreasurePanel: false);
    }

    /// <summary>Points the way here, until the robot has arrived once.</summary>
    public void ShowGuide() =>
        GameControl.Instance.SetGuideDirectionArrow(
            !GameDataManager.guide.firstLogging,
            Owner,
            () => GameControl.MarkGuide(guide => guide.firstLogging = true)
        );

    protected override void OnEnable()
    {
        if (loggingData.GetMissedCycles() is > 0 and var missed)
            AddRes(missed, isShowTreasurePanel: true);
        StartRoutine(Work());
    }

    protected override void OnStart() => ShowGuide();

    void UseUp(int wood, int exp)
    {
        var level = loggingData.level;
        loggingData.AddExp(exp);
        if (loggingData.level > level)
            GameControl.SetBuildingLevelUpEffect(Owner.Position);
        loggingData.capacity -= wood;
        loggingData.lastSetResTime = WallClock.Now;
        GameDataManager.SaveLoggingData();
        UiManager.Instance.loggingPanel.ShowPanel();
    }
}
