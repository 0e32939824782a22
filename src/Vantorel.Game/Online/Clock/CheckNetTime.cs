namespace Vantorel.Game.Online;

/// <summary>Watches for a device whose clock has been set forward.</summary>
public sealed class CheckNetTime : Behaviour
{
    static readonly TimeSpan allowedLead = TimeSpan.FromMinutes(10);

    public Action? onCheatTime;
    public DateTime netTime = WallClock.Now;

    /// <summary>Seconds of game time.</summary>
    public float checkInterval = 5;

    public void Check()
    {
        netTime = NetworkTime.GetInstance().GetCurrentTime();
        var lead = WallClock.Now - netTime;
        if (Log.IsDebugEnabled)
            Log.Debug($"The clock leads by {lead}");
        if (lead > allowedLead)
            onCheatTime?.Invoke();
    }

    protected override void OnEnable() => Application.RegainedFocus += Check;

    protected override void OnDisable() => Application.RegainedFocus -= Check;

    protected override void OnStart()
    {
        NetworkTime.GetInstance().InitTime();
        Repeat(checkInterval, checkInterval, Check);
    }
}
