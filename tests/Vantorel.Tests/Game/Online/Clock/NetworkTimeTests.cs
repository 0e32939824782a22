/*
 * Tests how the game takes the time from two time servers and uses it to catch a device clock that
 * runs ahead. TimeServer builds the replies and the host's Clock is the device's clock, so a test
 * sets both sides of the comparison. The first theory calls NetworkTime directly on a bare stage.
 * The others set the replies, start a player, wait for the first exchange and then let AwaitChecks
 * run the game's own checks before they look for the message.
 */
using System.Globalization;

namespace Vantorel.Tests.Game.Online;

public sealed class NetworkTimeTests : IDisposable
{
    const string Message = "时间错误，请校对时间后重新进入游戏";

    readonly TimeServer[] servers = TimeServer.Pair();

    /// <summary>
    /// Seconds count from 1900, so 3,786,825,600 is the start of 2020, and a fraction of 2^31 out
    /// of 2^32 is half a second. A count of 16 is read as lying past the wrap of the 32-bit
    /// counter, 16 seconds after 06:28:16 on 7 February 2036. A null time marks a reply that must
    /// count as a failure, such as one cut to 47 bytes.
    /// </summary>
    public static TheoryData<byte[], string?> Replies =>
        new()
        {
            { TimeServer.Packet(3_786_825_600, fraction: 1u << 31), "2020-01-01 00:00:00.5" },
            { TimeServer.Packet(16), "2036-02-07 06:28:32" },
            { TimeServer.Packet(0), null },
            { TimeServer.Packet(3_786_825_600)[..47], null },
            { TimeServer.Packet(3_786_825_600, header: 0x1B), null },
            { TimeServer.Packet(3_786_825_600, header: 0xDC), null },
            { TimeServer.Packet(3_786_825_600, stratum: 0), null },
        };

    TimeServer Server => servers[0];

    // Both hosts answer alike.
    byte[] Reply
    {
        set => Array.ForEach(servers, server => server.Reply = value);
    }

    public void Dispose() => Array.ForEach(servers, server => server.Dispose());

    [Theory]
    [MemberData(nameof(Replies))]
    public void A_reply_gives_its_time_or_counts_as_a_failure(byte[] reply, string? time)
    {
        using var stage = new Stage();
        var settings = stage.Host.Settings;
        Server.Configure(settings);
        GameStatics.Reset(settings);
        Server.Reply = reply;
        var network = NetworkTime.GetInstance();

        // With no first host, the second is asked.
        network.TIME_SERVER_URL2 = network.TIME_SERVER_URL;
        var exchange = network.InitNetWorkTime("");
        stage.AwaitNetwork(() => exchange.IsCompleted);

        Assert.Equal(time is not null, network.isInitNetworkTime);
        // After a failure the time falls back to the device's clock, so isInitNetworkTime is what
        // tells a real reading from the fallback.
        Assert.Equal(
            time is null ? WallClock.Now : DateTime.Parse(time, CultureInfo.InvariantCulture),
            network.initNetWorkTime
        );
    }

    [Theory]
    [InlineData(11, true)]
    [InlineData(9, false)]
    [InlineData(-600, false)]
    public void Only_a_clock_more_than_ten_minutes_ahead_ends_the_game(int minutesAhead, bool isCaught)
    {
        using var player = TestPlayer.BeforeFirstStart(Configure);
        // The server is set behind by the lead: for 11 it answers with a time 11 minutes before
        // the device's. For -600 the device is ten hours behind, which is not caught.
        Reply = TimeServer.Packet(player.Host.Clock.Now.AddMinutes(-minutesAhead));
        player.Start();
        player.CloseMessages();
        player.AwaitNetwork(() => NetworkTime.GetInstance().isInitNetworkTime);
        AwaitChecks(player);

        Assert.Equal(isCaught, player.Sees(Message));
        player.CloseMessages();
        // Closing the message is what the player does last, and only a caught clock leaves the
        // game paused with a quit requested.
        Assert.Equal((isCaught, isCaught), (Application.IsQuitRequested, GameTools.IsPause));
    }

    // Minutes: how far the device's clock leads the network time at the first reading, how far the player then moves
    // it, and how long the device sleeps, in which the clock and the network time run on and real time does not.
    [Theory]
    [InlineData(0, 11, 0, false, true)]
    [InlineData(0, 9, 0, false, false)]
    [InlineData(-20, 31, 0, false, true)]
    [InlineData(9, 2, 0, false, true)]
    [InlineData(9, -20, 0, false, false)]
    [InlineData(0, 0, 60, false, false)]
    [InlineData(0, 0, 0, true, false)]
    [InlineData(0, 11, 60, true, true)]
    public void A_clock_moved_while_the_game_runs_is_caught_at_the_next_check(
        int leadAtStart,
        int moved,
        int slept,
        bool isZoneChanged,
        bool isCaught
    )
    {
        using var player = TestPlayer.BeforeFirstStart(Configure);
        var clock = player.Host.Clock;
        Reply = TimeServer.Packet(clock.Now.AddMinutes(-leadAtStart));
        player.Start();
        player.CloseMessages();
        player.AwaitNetwork(() => NetworkTime.GetInstance().isInitNetworkTime);
        AwaitChecks(player);
        Assert.False(player.Sees(Message));

        // The lead after the move is what decides. From -20 a move of 31 gives 11 and is caught, 9
        // and 2 give 11 as well, and 9 and -20 give -11, which is let through.
        clock.Now += TimeSpan.FromMinutes(slept + moved);
        if (isZoneChanged)
            clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), "East", "East");
        // Taking off the first lead and the move leaves the old network time plus the sleep. An
        // hour asleep therefore moves both sides alike and adds no lead.
        Reply = TimeServer.Packet(clock.Now.AddMinutes(-leadAtStart - moved));
        AwaitChecks(player);

        Assert.Equal(isCaught, player.Sees(Message));
    }

    // Each host's time against the device's clock: "right", a lead in minutes, "a year" (the device ahead of it by
    // that much), "silent", or "unnamed" when the settings name only the first host.
    [Theory]
    [InlineData("a year", "a year", true)]
    [InlineData("11", "11", true)]
    [InlineData("a year", "right", false)]
    [InlineData("right", "a year", false)]
    [InlineData("a year", "silent", false)]
    [InlineData("silent", "a year", false)]
    [InlineData("11", "9", false)]
    [InlineData("right", "right", false)]
    [InlineData("a year", "unnamed", false)]
    public void A_lead_counts_only_when_two_hosts_find_it(string first, string second, bool isCaught)
    {
        using var player = TestPlayer.BeforeFirstStart(settings =>
        {
            TimeServer.Configure(settings, second == "unnamed" ? [Server] : servers);
            // A short limit keeps the cases with a silent host from holding up the test.
            settings.Online.TimeLimitSeconds = 1;
        });
        var now = player.Host.Clock.Now;
        (servers[0].Reply, servers[1].Reply) = (Answer(first), Answer(second));
        player.Start();
        player.CloseMessages();
        // A reading may never come when a host is silent or the two disagree, so the end of the
        // asking has to end the wait too.
        player.AwaitNetwork(() => NetworkTime.GetInstance().isInitNetworkTime || !NetworkTime.GetInstance().IsAsking);

        AwaitChecks(player);

        Assert.Equal(isCaught, player.Sees(Message));

        // A lead of the device means an earlier time in the packet, hence the minus: "11" gives
        // now less 11 minutes. A null reply leaves the host silent.
        byte[]? Answer(string time) =>
            time switch
            {
                "right" => TimeServer.Packet(now),
                "a year" => TimeServer.Packet(now.AddDays(-365)),
                "silent" or "unnamed" => null,
                _ => TimeServer.Packet(now.AddMinutes(-int.Parse(time, CultureInfo.InvariantCulture))),
            };
    }

    void Configure(AppSettings settings) => TimeServer.Configure(settings, servers);

    // A check, the exchanges that it may start, and the check that follows them.
    static void AwaitChecks(TestPlayer player)
    {
        for (var i = 0; i < 2; i++)
        {
            // Time has to pass before each wait, because the wait returns at once when no exchange
            // is under way.
            player.Pass(5.1);
            player.AwaitNetwork(() => !NetworkTime.GetInstance().IsAsking);
        }
        player.Pass(0.1);
    }
}
