namespace Vantorel.Game.Online;

/// <summary>Watches for a device whose clock has been set forward.</summary>
public sealed class CheckNetTime : Behaviour
{
    static readonly TimeSpan allowedLead = TimeSpan.FromMinutes(10);

    public Action? onCheatTime;
    public DateTime netTime = WallClock.Now;

    /// <summary>Seconds of game time.</summary>
    public float checkInterval = 5;

    bool isAwaitingHosts;

    /// <summary>
    /// A lead counts only when both hosts find it. One that has not been asked, or whose reading shows less of a lead
    /// than the clock does now, is asked first: the clock may have been moved, or the device may have slept, and real
    /// time may not count a sleep. The game runs on meanwhile.
    /// </summary>
    public void Check()
    {
        var network = NetworkTime.GetInstance();
        netTime = network.GetCurrentTime();
        var lead = network.Lead;
        if (Log.IsDebugEnabled)
            Log.Debug($"The clock leads by {lead}");
        if (lead <= allowedLead || isAwaitingHosts)
            return;

        var (isConfirmed, asking) = network.ConfirmLead(allowedLead);
        if (isConfirmed)
            onCheatTime?.Invoke();
        else if (asking is not null)
        {
            isAwaitingHosts = true;
            After(
                Wait.For(asking),
                () =>
                {
                    isAwaitingHosts = false;
                    Check();
                }
            );
        }
    }

    protected override void OnEnable() => Application.RegainedFocus += Check;

    protected override void OnDisable() => Application.RegainedFocus -= Check;

    protected override void OnStart()
    {
        NetworkTime.GetInstance().InitTime();
        Repeat(checkInterval, checkInterval, Check);
    }
}
