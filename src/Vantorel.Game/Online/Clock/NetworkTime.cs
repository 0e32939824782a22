namespace Vantorel.Game.Online;

/// <summary>The time as a server told it once, carried forward by the device's clock. All times are local.</summary>
public sealed class NetworkTime
{
    /// <summary>Real time from a failed attempt to the next.</summary>
    const float RetrySeconds = 60;

    static readonly Lock locker = new();
    static NetworkTime? instance;

    /// <summary>A host's name; an empty one is not asked.</summary>
    public string TIME_SERVER_URL = Host(0);
    public string TIME_SERVER_URL2 = Host(1);
    public DateTime initLocalTime;
    public bool isInitNetworkTime;
    public DateTime initNetWorkTime;

    /// <summary>By day, as yyyymmdd.</summary>
    public readonly Dictionary<int, bool> holidyMap = [];

    float nextAttempt;

    public static NetworkTime GetInstance()
    {
        if (instance is { } existing)
            return existing;
        lock (locker)
            return instance ??= new();
    }

    public void InitTime()
    {
        Log.Debug("InitTime");
        InitNetWorkTime(TIME_SERVER_URL);
    }

    /// <summary>
    /// Asks a host in the background, and the second host if that fails. The result is ready in a later frame: the
    /// first host's time, or else the device's.
    /// </summary>
    public Task<DateTime> InitNetWorkTime(string url)
    {
        var result = new TaskCompletionSource<DateTime>();
        nextAttempt = float.MaxValue;
        Ask(url, () => result.SetResult(initNetWorkTime), () => Ask(TIME_SERVER_URL2, UseLocalTime, GiveUp));
        return result.Task;

        void UseLocalTime() => result.SetResult(WallClock.Now);

        void GiveUp()
        {
            nextAttempt = Time.RealNow + RetrySeconds;
            if (!isInitNetworkTime)
                initNetWorkTime = WallClock.Now;
            UseLocalTime();
        }
    }

    /// <summary>The device's time, until a server has answered.</summary>
    public DateTime GetCurrentTime()
    {
        if (isInitNetworkTime)
            return initNetWorkTime + (WallClock.Now - initLocalTime);

        if (Time.RealNow >= nextAttempt)
            InitTime();
        return WallClock.Now;
    }

    public DateTime GetDay(int day) => GetCurrentTime().Date.AddDays(day);

    public bool IsHoliday()
    {
        var key = int.Parse($"{GetCurrentTime():yyyyMMdd}");
        Log.Debug($"{key}");
        Log.Debug(holidyMap.TryGetValue(key, out var isHoliday) ? $"今天是节假日{isHoliday}" : $"节假日表找不到{key}");
        return isHoliday;
    }

    internal static void Reset() => instance = null;

    static string Host(int index) =>
        OnlineSettings.Current.TimeHosts.Split(',', StringSplitOptions.TrimEntries).ElementAtOrDefault(index) ?? "";

    void Ask(string host, Action onAnswer, Action onFailure)
    {
        if (host is "")
        {
            onFailure();
            return;
        }
        // The device's clock is read as the reply comes, because the next frame may be long in coming.
        var (port, limit) = (OnlineSettings.Current.TimePort, Web.TimeLimit);
        var exchange = Task.Run(async () => (Network: await Sntp.Ask(host, port, limit), Local: WallClock.Now));
        Scheduler.When(exchange, done => (Accept(host, done) ? onAnswer : onFailure)());
    }

    // Playing with no network is nothing to warn of.
    bool Accept(string host, Task<(DateTimeOffset Network, DateTime Local)> exchange)
    {
        if (!exchange.IsCompletedSuccessfully)
        {
            Log.Debug($"{host}: {exchange.Exception?.InnerException?.Message ?? "No answer."}");
            return false;
        }
        initNetWorkTime = TimeZoneInfo.ConvertTime(exchange.Result.Network, WallClock.Provider.LocalTimeZone).DateTime;
        (initLocalTime, isInitNetworkTime) = (exchange.Result.Local, true);
        Log.Debug($"网络时间初始化成功{host}");
        return true;
    }
}
