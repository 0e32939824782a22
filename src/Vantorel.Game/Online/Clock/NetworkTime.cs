using System.Globalization;

namespace Vantorel.Game.Online;

#pragma warning disable RS0030 // A reading of the network's time is carried forward by the real time since it was taken.

/// <summary>
/// The time as a server told it once, carried forward by real time, which runs on whatever the player does to the
/// device's clock or its time zone. The times that it hands out are local. Each host's reading is kept and carried
/// forward on its own, so that one host's word can be weighed against the other's.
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

    /// <summary>Until it is over, the device's time is handed out without asking again.</summary>
    Wait retry;

    readonly Dictionary<string, TimeHost> hosts = new(StringComparer.OrdinalIgnoreCase);

    // The reading that the times handed out come from: the latest.
    Reading latest;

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
        retry = Wait.Until(() => false);
        Ask(url, () => result.SetResult(initNetWorkTime), () => Ask(TIME_SERVER_URL2, UseLocalTime, GiveUp));
        return result.Task;

        void UseLocalTime() => result.SetResult(WallClock.Now);

        void GiveUp()
        {
            retry = Wait.RealSeconds(RetrySeconds);
            if (!isInitNetworkTime)
                initNetWorkTime = WallClock.Now;
            UseLocalTime();
        }
    }

    /// <summary>The device's time, until a server has answered.</summary>
    public DateTime GetCurrentTime()
    {
        if (isInitNetworkTime)
            return TimeZoneInfo.ConvertTimeFromUtc(latest.UtcNow, WallClock.Provider.LocalTimeZone);

        if (retry.IsOver)
            InitTime();
        return WallClock.Now;
    }

    /// <summary>
    /// How far the device's clock is ahead of the network time now, by the latest reading; none until a server has
    /// answered.
    /// </summary>
    public TimeSpan Lead => isInitNetworkTime ? latest.Lead : TimeSpan.Zero;

    /// <summary>An exchange with a host is under way.</summary>
    public bool IsAsking => hosts.Values.Any(host => host.Asking is not null);

    /// <summary>
    /// Whether two different hosts each found the device's clock more than <paramref name="allowed"/> ahead when they
    /// were asked, and still find it so with their readings carried forward. One host's word is never enough, for
    /// anyone on the way can answer in a server's name, and a public server is now and then wrong. A host that has not
    /// answered, or whose reading lags less than the clock does now, is asked again in the background, a failed one
    /// no sooner than the retry allows; the task, when there is one, ends when they have answered or failed.
    /// </summary>
    public (bool IsConfirmed, Task? Asking) ConfirmLead(TimeSpan allowed)
    {
        if (TIME_SERVER_URL is "" || TIME_SERVER_URL2 is "" || Same(TIME_SERVER_URL, TIME_SERVER_URL2))
            return (false, null);

        List<Task> asking = [];
        var findingLead = 0;
        foreach (var host in new[] { HostNamed(TIME_SERVER_URL), HostNamed(TIME_SERVER_URL2) })
        {
            if (host.Asking is { } answer)
                asking.Add(answer);
            else if (host.Reading is { } reading && reading.Lead <= allowed)
                return (false, null);
            else if (host.Reading?.LeadWhenRead > allowed)
                findingLead++;
            else if (host.Retry.IsOver)
                asking.Add(Ask(host.Name, delegate { }, delegate { }));
        }
        return (findingLead == 2, asking is [] ? null : Task.WhenAll(asking));
    }

    public DateTime GetDay(int day) => GetCurrentTime().Date.AddDays(day);

    public bool IsHoliday()
    {
        var key = int.Parse(
            GetCurrentTime().ToString("yyyyMMdd", CultureInfo.InvariantCulture),
            CultureInfo.InvariantCulture
        );
        Log.Debug($"{key}");
        Log.Debug(holidyMap.TryGetValue(key, out var isHoliday) ? $"今天是节假日{isHoliday}" : $"节假日表找不到{key}");
        return isHoliday;
    }

    internal static void Reset() => instance = null;

    static string Host(int index) =>
        OnlineSettings.Current.TimeHosts.Split(',', StringSplitOptions.TrimEntries).ElementAtOrDefault(index) ?? "";

    static bool Same(string host, string other) => string.Equals(host, other, StringComparison.OrdinalIgnoreCase);

    TimeHost HostNamed(string name)
    {
        if (!hosts.TryGetValue(name, out var host))
            hosts[name] = host = new(name);
        return host;
    }

    /// <summary>The task ends once the answer, or the failure, has been taken in; it does not fail.</summary>
    Task Ask(string name, Action onAnswer, Action onFailure)
    {
        if (name is "")
        {
            onFailure();
            return Task.CompletedTask;
        }
        // The clocks are read as the reply comes, because the next frame may be long in coming.
        var (port, limit) = (OnlineSettings.Current.TimePort, Web.TimeLimit);
        var exchange = Task.Run(async () =>
            new Reading(await Sntp.Ask(name, port, limit), WallClock.UtcNow, Time.RealNow)
        );
        var (host, asked) = (HostNamed(name), new TaskCompletionSource());
        host.Asking = asked.Task;
        Scheduler.When(
            exchange,
            done =>
            {
                host.Asking = null;
                var isAnswered = Accept(host, done);
                asked.SetResult();
                (isAnswered ? onAnswer : onFailure)();
            }
        );
        return asked.Task;
    }

    // Playing with no network is nothing to warn of.
    bool Accept(TimeHost host, Task<Reading> exchange)
    {
        if (!exchange.IsCompletedSuccessfully)
        {
            Log.Debug($"{host.Name}: {exchange.Exception?.InnerException?.Message ?? "No answer."}");
            host.Retry = Wait.RealSeconds(RetrySeconds);
            return false;
        }
        var (network, device, _) = latest = exchange.Result;
        host.Reading = latest;
        var zone = WallClock.Provider.LocalTimeZone;
        initNetWorkTime = TimeZoneInfo.ConvertTime(network, zone).DateTime;
        initLocalTime = TimeZoneInfo.ConvertTimeFromUtc(device, zone);
        isInitNetworkTime = true;
        Log.Debug($"网络时间初始化成功{host.Name}");
        return true;
    }

    /// <summary>What is known of one host.</summary>
    sealed class TimeHost(string name)
    {
        public readonly string Name = name;
        public Reading? Reading;
        public Task? Asking;

        /// <summary>Until it is over, a host that has failed is not asked again unbidden.</summary>
        public Wait Retry;
    }

    /// <param name="Device">The device's clock in universal time.</param>
    readonly record struct Reading(DateTimeOffset Network, DateTime Device, float RealTime)
    {
        /// <summary>The network time now, in universal time.</summary>
        public DateTime UtcNow => Network.UtcDateTime + TimeSpan.FromSeconds(Time.RealNow - RealTime);

        /// <summary>How far the device's clock is ahead of it now.</summary>
        public TimeSpan Lead => WallClock.UtcNow - UtcNow;

        /// <summary>How far the device's clock was ahead when the host answered.</summary>
        public TimeSpan LeadWhenRead => Device - Network.UtcDateTime;
    }
}
