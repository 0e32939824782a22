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
}
