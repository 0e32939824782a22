/*
 * Drives a farmer round the soils of FarmControl, one crop stage per round. StartWork opens a
 * round; OnFrame then walks him to moveTarget, where BeginSoil notes the soil and stage, schedules
 * DoWork and already aims at the next soil. DoWork advances the noted soil and, after the last
 * one, the whole farm. FarmControl.Instance must exist and hold the soil at soilIndex before
 * OnStart, which also registers him there; DieEnd takes him off.
 */
namespace Vantorel.Game.Characters;

/// <summary>Walks the farm's soils in turn, and takes each one stage on.</summary>
public sealed class Farmer : Human
{
    const float WorkSeconds = 1;

    /// <summary>Seconds from reaching one soil until setting off for the next.</summary>
    public float workInterval = 2;
    public Vector3 moveTarget;
    public Vector3 moveDir;

    /// <summary>The next soil.</summary>
    public int soilIndex;
    public bool isWorking;
    public PlaySound? workSound;
    public PlaySound? dieSound;
    public float workSpeed = 1;

    /// <summary>The soil being worked, and the farm's stage when it was reached.</summary>
    public int workSoilIndex;
    public CropCycle workCycle;
    public bool isWaitDoWork;

    /// <summary>The rest on a soil before setting off for the next.</summary>
    Wait rest;

    static FarmControl Farm => FarmControl.Instance!;

    /// <summary>
    /// Each read makes a new wait at the current speed: 2 seconds at speed 1, 1 second at speed 2.
    /// The work is divided by the same speed, so by default it fills the first half of the rest.
    /// </summary>
    Wait Rest => Wait.Seconds(workInterval / workSpeed);

    public void StartWork() => isWorking = true;

    public void StopWork() => isWorking = false;

    public void PlayWorkSound() => workSound?.Play(Owner.Position);

    /// <summary>Finishes a soil, and with the last one the farm's stage.</summary>
    public void DoWork()
    {
        if (workCycle == CropCycle.Mature)
            Harvest();
        else
            PlayWorkSound();

        // Uses the pair noted on arrival, since soilIndex already points to the next soil by now.
        Farm.NextCropState(workSoilIndex, workCycle);
        isWaitDoWork = false;
        if (workSoilIndex < Farm.soils.Count - 1)
            return;

        Farm.NextCropCycle();
        StopWork();
    }

    public override void Die(HumanDieType dieType)
    {
        // Tested before the base method runs; a second call on a dead farmer skips the collapse.
        if (isAlive)
            Collapse(dieType, dieSound);
        base.Die(dieType);
    }

    public override void DieEnd()
    {
        base.DieEnd();
        Farm.farmer = null;
    }

    protected override void OnStart()
    {
        base.OnStart();
        rest = Rest;
        HeadFor(soilIndex);
        Farm.farmer = this;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        SetFlag(animMoveName, false);
        if (!isAlive)
            SetFlag(animDieName, true);
        else if (isWaitDoWork)
            return;
        else if (!isWorking)
            DoWander();
        else if (rest.IsOver)
            GoToWork();
    }

    void GoToWork()
    {
        moveDir = (moveTarget - Owner.Position).Flat.Normalized;
        TurnTowards(moveDir, Time.Delta);
        if (IsMoveToTarget(moveTarget))
            BeginSoil();
        else
            MoveToTarget(moveTarget, moveSpeed, animMoveName, isDoWander: false);
    }

    void BeginSoil()
    {
        (workSoilIndex, workCycle, isWaitDoWork, rest) = (soilIndex, Farm.farmData!.cropCycle, true, Rest);
        After(WorkSeconds / workSpeed, DoWork);
        SetFlag(animAttackName, true);
        HeadFor((soilIndex + 1) % Farm.soils.Count);
        // With three soils the next index runs 1, 2, 0. The 0 ends the round here, so he does not
        // set off again until StartWork.
        isWorking = soilIndex != 0;
    }

    /// <summary>
    /// The farmer's own height replaces the soil's, so that the target lies level with him.
    /// </summary>
    void HeadFor(int soil) => (soilIndex, moveTarget) = (soil, Farm.soils[soil].Position with { Y = Owner.Position.Y });

    void Harvest()
    {
        var count = Tuning.Read(t => t.farmGetCount);
        GameControl.Instance.AddGameResource(ResourcesType.Crop, count, isDelay: true);
        GameControl.SetResourceUiImage(ResourcesType.Crop, Owner.Position, count);
        GameControl.Instance.IslandAddExp(GameDataManager.lastStayIsland, 1, isSaveDataNow: false);
    }
}
