namespace Vantorel.Tests.Game.Online;

public sealed class NetworkTimeTests : IDisposable
{
    readonly TimeServer server = new();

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

    public void Dispose() => server.Dispose();

    [Theory]
    [MemberData(nameof(Replies))]
    public void A_reply_gives_its_time_or_counts_as_a_failure(byte[] reply, string? time)
    {
        using var stage = new Stage();
        var settings = stage.Host.Settings;
        server.Configure(settings);
        GameStatics.Reset(settings);
        server.Reply = reply;
        var network = NetworkTime.GetInstance();

        // With no first host, the second is asked.
        network.TIME_SERVER_URL2 = network.TIME_SERVER_URL;
        var exchange = network.InitNetWorkTime("");
        stage.AwaitNetwork(() => exchange.IsCompleted);

        Assert.Equal(time is not null, network.isInitNetworkTime);
        Assert.Equal(time is null ? WallClock.Now : DateTime.Parse(time), network.initNetWorkTime);
    }

    [Theory]
    [InlineData(11, true)]
    [InlineData(9, false)]
    [InlineData(-600, false)]
    public void Only_a_clock_more_than_ten_minutes_ahead_ends_the_game(int minutesAhead, bool isCaught)
    {
        using var player = TestPlayer.BeforeFirstStart(server.Configure);
        server.Reply = TimeServer.Packet(player.Host.Clock.Now.AddMinutes(-minutesAhead));
        player.Start();
        player.CloseMessages();
        player.AwaitNetwork(() => NetworkTime.GetInstance().isInitNetworkTime);
        player.Pass(5.1);

        Assert.Equal(isCaught, player.Sees("时间错误，请校对时间后重新进入游戏"));
        player.CloseMessages();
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
        using var player = TestPlayer.BeforeFirstStart(server.Configure);
        var clock = player.Host.Clock;
        server.Reply = TimeServer.Packet(clock.Now.AddMinutes(-leadAtStart));
        player.Start();
        player.CloseMessages();
        player.AwaitNetwork(() => NetworkTime.GetInstance().isInitNetworkTime);
        player.Pass(5.1);
        Assert.False(player.Sees("时间错误，请校对时间后重新进入游戏"));

        clock.Now += TimeSpan.FromMinutes(slept + moved);
        if (isZoneChanged)
            clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), "East", "East");
        server.Reply = TimeServer.Packet(clock.Now.AddMinutes(-leadAtStart - moved));
        player.Pass(5.1);
        player.AwaitNetwork(() => NetworkTime.GetInstance().isInitNetworkTime);
        player.Pass(5.1);

        Assert.Equal(isCaught, player.Sees("时间错误，请校对时间后重新进入游戏"));
    }
}
