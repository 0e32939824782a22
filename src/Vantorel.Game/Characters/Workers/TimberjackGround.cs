namespace Vantorel.Game.Characters;

/// <summary>Holds timberjacks for as long as their timer runs.</summary>
public sealed class TimberjackGround : HumanGround
{
    /// <summary>Raised when the ground wakes with time on the timer.</summary>
    public Action? onActive;
    public bool isActive;

    /// <summary>Its timberjacks are present.</summary>
    public bool hasInstantiate;

    public void TimeEnd()
    {
        SetAllHumanDisable();
        hasInstantiate = false;
    }

    /// <summary>Replaces any that are there.</summary>
    public void SetAllTimberjack()
    {
        SetAllHumanDisable();
        base.OnStart();
        hasInstantiate = true;
    }

    protected override void OnWake()
    {
        MakeAllFriendly(HumanType.Timberjack);
        isActive = GameDataManager.gameTimer.timberjackTimer > 0;
        if (isActive)
            onActive?.Invoke();
    }

    protected override void OnStart()
    {
        if (isActive)
            SetAllTimberjack();
    }
}
