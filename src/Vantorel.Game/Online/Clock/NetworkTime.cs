namespace Vantorel.Game.Online;

/// <summary>
/// The time as a server told it once, carried forward by real time, which runs on whatever the player does to the
/// device's clock or its time zone. The times that it hands out are local.
/// </summary>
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

    // The reading, in universal time, and the real time at which it came.
    DateTime readUtc;
    float readAt;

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
            return TimeZoneInfo.ConvertTimeFromUtc(CurrentUtc, WallClock.Provider.LocalTimeZone);

        if (Time.RealNow >= nextAttempt)
            InitTime();
        return WallClock.Now;
    }

    /// <summary>How far the device's clock is ahead of the network time now; none until a server has answered.</summary>
    public TimeSpan Lead => isInitNetworkTime ? WallClock.UtcNow - CurrentUtc : TimeSpan.Zero;

    /// <summary>How far it was ahead when the server answered.</summary>
    public TimeSpan LeadWhenRead { get; private set; }

    /// <summary>Forgets the reading and asks again, as <see cref="InitNetWorkTime"/> does.</summary>
    public Task<DateTime> ReadAgain()
    {
        isInitNetworkTime = false;
        return InitNetWorkTime(TIME_SERVER_URL);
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
        // The clocks are read as the reply comes, because the next frame may be long in coming.
        var (port, limit) = (OnlineSettings.Current.TimePort, Web.TimeLimit);
        var exchange = Task.Run(async () =>
            new Reading(await Sntp.Ask(host, port, limit), WallClock.UtcNow, Time.RealNow)
        );
        Scheduler.When(exchange, done => (Accept(host, done) ? onAnswer : onFailure)());
    }

    DateTime CurrentUtc => readUtc + TimeSpan.FromSeconds(Time.RealNow - readAt);

    // Playing with no network is nothing to warn of.
    bool Accept(string host, Task<Reading> exchange)
    {
        if (!exchange.IsCompletedSuccessfully)
        {
            Log.Debug($"{host}: {exchange.Exception?.InnerException?.Message ?? "No answer."}");
            return false;
        }
        var (network, device, realTime) = exchange.Result;
        (readUtc, readAt, LeadWhenRead) = (network.UtcDateTime, realTime, device - network.UtcDateTime);
        var zone = WallClock.Provider.LocalTimeZone;
        initNetWorkTime = TimeZoneInfo.ConvertTime(network, zone).DateTime;
        initLocalTime = TimeZoneInfo.ConvertTimeFromUtc(device, zone);
        isInitNetworkTime = true;
        Log.Debug($"网络时间初始化成功{host}");
        return true;
    }

    /// <param name="Device">The device's clock in universal time.</param>
    readonly record struct Reading(DateTimeOffset Network, DateTime Device, float RealTime);
}
