/*
 * Tries single records at the edges of their ranges: sums past the largest integer, a clock set
 * back or far ahead, a timer reaching zero and tuning values left unset. The warehouse and cave
 * tests move Host.Clock by hand and then ask the record what it counted, so no frames have to run.
 */
namespace Vantorel.Tests.Game.Core;

public sealed class RecordTests : SaveStage
{
    [Fact]
    public void Counts_stop_at_the_largest_integer()
    {
        // One below the limit, so adding 5 would wrap to a negative number if the sum were not
        // capped.
        var stock = new GameResources { [ResourcesType.Wood] = int.MaxValue - 1 };
        stock.Add(ResourcesType.Wood, 5);
        Assert.Equal(int.MaxValue, stock[ResourcesType.Wood]);

        var camp = new LoggingData { exp = 5 };
        var firstLevel = camp.GetMaxExp();
        // The expected rest holds only if the sum is first capped at int.MaxValue and the cost of
        // one level is then taken off.
        camp.AddExp(camp.GetMissedCycles());
        Assert.Equal((1, int.MaxValue - firstLevel), (camp.level, camp.exp));
    }

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(0.25, 0.25)]
    [InlineData(30, 1)]
    public void A_warehouse_counts_hours_away_from_none_up_to_its_limit(double away, float counted)
    {
        var warehouse = new OfflineResData { level = 1 };
        // The record is made before the clock moves: 0.25 hours count in full, 30 are cut to 1,
        // and -3 count as none.
        Host.Clock.Now += TimeSpan.FromHours(away);
        Assert.Equal(counted, warehouse.GetOfflineHour());
    }

    [Fact]
    public void The_cave_fills_to_its_capacity_and_a_lowered_one_takes_nothing_away()
    {
        var cave = GameDataManager.caveData;
        // Two ore a second and room for 6000, of which one in a hundred is gold.
        var tuning = GameDataManager.overrideGameData.otherData;
        (tuning.caveSpeed, tuning.caveCapacityBase) = (2, 6000);
        // After this step back, 185 seconds at 2 a second make 370 ore, 3 of them gold. Counting
        // from the earlier stamp would leave 125 seconds and only 250.
        Assert.Equal([0, 0], OreAfter(seconds: -60));
        // The clock set back counts from where it was set to, not from the stamp ahead of it.
        Assert.Equal([367, 3], OreAfter(seconds: 185));
        // The 4e9 ore due exceed an int, yet only the free 5630 are added. Their 56 whole gold
        // join the earlier 3, which is why gold ends at 59 and not 60.
        Assert.Equal([5941, 59], OreAfter(seconds: 2e9));

        tuning.caveCapacityBase = 1000;
        Assert.Equal([5941, 59], OreAfter(seconds: 60));

        IEnumerable<int> OreAfter(double seconds)
        {
            Host.Clock.Now += TimeSpan.FromSeconds(seconds);
            cave.UpdateRes();
            return cave.caveRes.Select(ore => ore.count);
        }
    }

    [Fact]
    public void The_timberjack_timer_reports_only_the_step_that_empties_it()
    {
        var timer = new GameTimer { timberjackTimer = 0.4f };

        // The step of -1 overshoots the 0.4 left, so the timer stops at 0 and reports it; the next
        // step finds it empty and reports nothing.
        timer.Add(-1, out var first);
        timer.Add(-1, out var second);

        Assert.Equal((true, false, 0), (first, second, timer.timberjackTimer));
    }

    [Fact]
    public void Tuning_that_is_not_set_falls_back_and_an_old_save_finds_board_codes_set_later()
    {
        var settings = Host.Settings;
        settings.Tuning.LeaderboardPublicCode["Tower"] = "abc";
        StartAgain(settings);
        // Both -1 and 0 count as not set, so the reads below give 2 and 1, while the 8 comes back
        // as stored.
        var saved = GameDataManager.overrideGameData.otherData;
        (saved.caveSpeed, saved.barrackRefreshHours, saved.farmGetCount) = (-1, 0, 8);

        Assert.Equal(2, Tuning.Read(t => t.caveSpeed));
        Assert.Equal(1, Tuning.Read(t => t.barrackRefreshHours));
        Assert.Equal(8, Tuning.Read(t => t.farmGetCount));
        Assert.Equal("abc", Tuning.BoardReadCode("Tower"));
    }
}
