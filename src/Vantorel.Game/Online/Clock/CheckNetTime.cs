namespace Vantorel.Game.Online;

/// <summary>Watches for a device whose clock has been set forward.</summary>
public sealed class CheckNetTime : Behaviour
{
    static readonly TimeSpan allowedLead = TimeSpan.FromMinutes(10);

    public Action? onCheatTime;
    public DateTime netTime = WallClock.Now;

    /// <summary>Seconds of game time.</summary>
    public float checkInterval = 5;

    /// <summary>
    /// A lead that has grown since the reading is asked of the server again before it counts: the clock may have been
    /// moved, or the device may have slept, and real time may not count a sleep.
    /// </summary>
    public void Check()
    {
        var network = NetworkTime.GetInstance();
        netTime = network.GetCurrentTime();
        var lead = network.Lead;
        if (Log.IsDebugEnabled)
            Log.Debug($"The clock leads by {lead}");
        if (lead <= allowedLead)
            return;

        if (network.LeadWhenRead > allowedLead)
            onCheatTime?.Invoke();
        else
            After(Wait.For(network.ReadAgain()), Check);
    }

    protected override void OnEnable() => Application.RegainedFocus += Check;

    protected override void OnDisable() => Application.RegainedFocus -= Check;

    protected override void OnStart()
    {
        NetworkTime.GetInstance().InitTime();
        Repeat(checkInterval, checkInterval, Check);
    }
}
