/*
 * Keeps the player registered with the makers' service and reads how many are online. OnStart
 * begins GetRefreshTime, which asks for the reporting period until it gets a positive one and then
 * starts GetPlayerCountRepeat. That loop registers the player, reads the count and waits before
 * the next round. Both loops end when they find the cheat flag set, and running holds the latest
 * routine so that Stop can reach it.
 */
using System.Globalization;

namespace Vantorel.Game.Online;

/// <summary>Reports the player as online, and reads how many are.</summary>
public sealed class GetOnlinePlayerCount : MakerClient
{
    const float RetrySeconds = 60;

    /// <summary>The player reports again a little before the service would forget them.</summary>
    const float ShareOfRefresh = 0.85f;

    public int onlinePlayerCount;
    public string playerId = "";

    /// <summary>0 until the service has told it.</summary>
    public int refreshSeconds;
    public Action? onGetData;
    public Action? onGetDataError;

    Routine? running;

    public static GetOnlinePlayerCount Instance { get; internal set; } = null!;

    public void Stop() => running?.Stop();

    public IEnumerable<Wait> GetRefreshTime()
    {
        while (refreshSeconds <= 0 && !GameControl.Instance.IsCheat())
        {
            var asking = Web.Start(Request("PlayerCount/RefreshTime"));
            yield return Wait.For(asking);
            // A successful read has left refreshSeconds above zero, so this loop ends once it has
            // started the next routine.
            if (ReadRefreshTime(asking.Result))
                running = StartRoutine(GetPlayerCountRepeat());
            else
                yield return Wait.Seconds(RetrySeconds);
        }
    }

    public IEnumerable<Wait> GetPlayerCountRepeat()
    {
        while (!GameControl.Instance.IsCheat())
        {
            var registering = Web.Start(Request("PlayerCount/Add", playerId));
            yield return Wait.For(registering);
            if (Succeeded(registering.Result))
            {
                Log.Debug("玩家登记成功");
                var counting = Web.Start(Request("PlayerCount/GetCount"));
                yield return Wait.For(counting);
                ReadCount(counting.Result);
                onGetData?.Invoke();
            }
            else
            {
                onGetDataError?.Invoke();
            }
            // A period of 60 gives a wait of 51 seconds. A failed registration waits just as long
            // before the next attempt.
            yield return Wait.RealSeconds(refreshSeconds * ShareOfRefresh);
        }
    }

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        // The base settles url and appId, which go into every request, so it must run before the
        // routine starts.
        base.OnStart();
        playerId = GameDataManager.playerData.playerId;
        // After a failed load no routine starts, so the player is not registered under the id read
        // above.
        if (!GameDataManager.HasLoadFailed)
            running = StartRoutine(GetRefreshTime());
    }

    static bool Succeeded(WebReply reply)
    {
        if (!reply.IsSuccess)
            Log.Warning($"Error: {reply.Error}");
        return reply.IsSuccess;
    }

    // With a period of nothing the client would ask without a pause.
    bool ReadRefreshTime(WebReply reply)
    {
        if (!Succeeded(reply))
            return false;

        if (
            int.TryParse(reply.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out refreshSeconds)
            && refreshSeconds > 0
        )
        {
            Log.Debug($"获取到刷新时间: {refreshSeconds}");
            return true;
        }
        Log.Warning("获取刷新时间错误");
        // TryParse has already written to the field, and a reply of "-5" would leave -5 there.
        // Zero restores the mark for a period not yet known, and GetRefreshTime keeps asking.
        refreshSeconds = 0;
        onGetDataError?.Invoke();
        return false;
    }

    void ReadCount(WebReply reply)
    {
        if (!Succeeded(reply))
            return;

        if (int.TryParse(reply.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out onlinePlayerCount))
        {
            Log.Debug($"获取在线玩家数: {onlinePlayerCount}");
            return;
        }
        Log.Warning("获取在线玩家数错误");
        onGetDataError?.Invoke();
    }
}
