namespace Vantorel.Game.World;

/// <summary>Runs the smelter's job to its end, and offers the metal.</summary>
public sealed class Smelter : Behaviour
{
    public required SceneObject workEffect;

    /// <summary>Seconds until the running job ends, as they stood when it was scheduled.</summary>
    public float delayTime;

    Routine? jobEnd;
    bool isOffered;

    static SmelterData Data => GameDataManager.smelterData;

    public void WorkEndDelay()
    {
        delayTime = (float)Data.GetJob().Left.TotalSeconds;
        workEffect.SetActive(Data.IsWorking());
        jobEnd?.Stop();
        jobEnd = StartRoutine(AddResDelay());
    }

    /// <summary>A job is offered once, also when the fast button and its timer meet.</summary>
    public void Completed()
    {
        if (isOffered || !Data.IsWorking())
            return;

        isOffered = true;
        GameControl.ShowTreasureResourcePanel(
            "冶炼完成",
            [new(Data.outResType, Data.inResCount / Data.proportion)],
            EndJob
        );
    }

    public IEnumerable<Wait> CheckWork()
    {
        while (true)
        {
            ShowWork();
            yield return Wait.Seconds(1);
        }
    }

    public IEnumerable<Wait> AddResDelay()
    {
        yield return Wait.Seconds(delayTime);
        Completed();
    }

    protected override void OnEnable()
    {
        if (Data.IsWorking())
            WorkEndDelay();
        StartRoutine(CheckWork());
    }

    void EndJob()
    {
        jobEnd?.Stop();
        isOffered = false;
        Data.Init();
        GameDataManager.SaveSmelterData();
        UiManager.Instance.smelterPanel.InitSlider();
        ShowWork();
    }

    void ShowWork()
    {
        workEffect.SetActive(Data.IsWorking());
        UiManager.Instance.smelterPanel.ShowPanel();
    }
}
