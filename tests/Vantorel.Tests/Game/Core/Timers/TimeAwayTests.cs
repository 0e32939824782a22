using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Vantorel.Tests.Game.Core;

/// <summary>
/// The game is left with friendliness at 80 and timberjacks at work, the device's clock is moved or its zone changed,
/// and the game starts again. Zones are given as their hours ahead of universal time.
/// </summary>
public sealed class TimeAwayTests : GameTest
{
    [Theory]
    [InlineData(0, 0, -10, 80, true)] // the clock set back 10 h
    [InlineData(0, 0, -2, 80, true)] // the clock set back 2 h
    [InlineData(2, 1, 0, 80, true)] // from Berlin to London in summer
    [InlineData(1, 2, 0, 80, true)] // from London to Berlin
    [InlineData(0, 12, 0, 80, true)] // across twelve zones east
    [InlineData(12, 0, 0, 80, true)] // across twelve zones west
    [InlineData(2, 1, 3, 50, true)] // 3 h away, and from Berlin to London
    [InlineData(1, 2, 9, 10, false)] // 9 h away, and from London to Berlin
    [InlineData(12, 0, 7.99, 10, true)] // 7 h 59 min away, and across twelve zones west
    public void Only_time_that_has_passed_counts_as_time_away(
        int fromZone,
        int toZone,
        double hours,
        int friendliness,
        bool areTimberjacksThere
    )
    {
        Leave(fromZone);

        player.Host.Clock.Zone = Zone(toZone);
        player.SkipWallClock(TimeSpan.FromHours(hours));
        player.Start();

        Assert.Equal((friendliness, areTimberjacksThere), Found());
    }

    // A save from before stamps carried their zone holds the local time alone, which is read in the device's zone.
    [Theory]
    [InlineData(-10, 80, true)]
    [InlineData(3, 50, true)]
    [InlineData(9, 10, false)]
    public void A_stamp_without_a_zone_is_read_in_the_local_time(
        double hours,
        int friendliness,
        bool areTimberjacksThere
    )
    {
        Leave(2);

        WriteStampWithoutZone();
        player.SkipWallClock(TimeSpan.FromHours(hours));
        player.Start();

        Assert.Equal((friendliness, areTimberjacksThere), Found());
    }

    [Fact]
    public void A_wait_that_a_clock_set_back_began_anew_goes_on_from_there_after_a_quit()
    {
        GameDataManager.chronosphereData.lastChronosphereTime = WallClock.Now;
        GameDataManager.SaveChronosphereData();
        player.SkipWallClock(TimeSpan.FromHours(-2));
        Assert.Equal(TimeSpan.Zero, GameDataManager.chronosphereData.GetWait().Elapsed);
        player.SkipWallClock(TimeSpan.FromHours(1));
        var left = GameDataManager.chronosphereData.GetWait().Left;

        player.QuitAndStartAgain();

        Assert.InRange(GameDataManager.chronosphereData.GetWait().Left, left - TimeSpan.FromMinutes(1), left);
    }

    void Leave(int zone)
    {
        player.Host.Clock.Zone = Zone(zone);
        player.Game.FirstHumanMood();
        player.Game.AddHumanMoodValue(30, isShowText: false);
        GameControl.AddTimberjackTimerTime();
        player.Quit();
    }

    (int Friendliness, bool AreTimberjacksThere) Found() =>
        (GameDataManager.humanMoodValue, GameDataManager.gameTimer.timberjackTimer > 0);

    void WriteStampWithoutZone()
    {
        var path = Path.Combine(player.Host.DataDirectory, "GameData.es3");
        var cipher = new SaveCipher(player.Host.Settings.SavePassword);
        var save = JsonNode.Parse(cipher.Decrypt(File.ReadAllBytes(path)))!;
        var stamp = save["GameDateTime"]!["lastGameTime"]!;
        stamp.ReplaceWith(
            DateTimeOffset.Parse(stamp.GetValue<string>(), CultureInfo.InvariantCulture).DateTime.ToString("s")
        );
        File.WriteAllBytes(path, cipher.Encrypt(Encoding.UTF8.GetBytes(save.ToJsonString())));
    }

    static TimeZoneInfo Zone(int hours) =>
        TimeZoneInfo.CreateCustomTimeZone($"UTC{hours:+0;-0}", TimeSpan.FromHours(hours), $"{hours}", $"{hours}");
}
